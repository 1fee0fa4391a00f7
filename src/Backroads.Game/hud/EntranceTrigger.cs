namespace Backroads.Game.Hud;

/// <summary>A zone that offers the entrance button to a player who stands in it.</summary>
public abstract class EntranceTrigger : PlayerZone
{
    protected abstract EntranceElement Element { get; }

    protected virtual void OnArrival()
    {
    }

    protected virtual void OnDeparture()
    {
    }

    protected sealed override void OnPlayerEnter()
    {
        CharacterCanvas.Instance.ShowEntranceElement(Element);
        OnArrival();
    }

    protected sealed override void OnPlayerExit()
    {
        CharacterCanvas.Instance.ActiveEntranceButton(false);
        OnDeparture();
    }
}
