namespace Backroads.Game.Hud;

/// <summary>A zone that offers the entrance button to a player who stands in it.</summary>
public abstract class EntranceTrigger : Component
{
    protected abstract EntranceElement Element { get; }

    protected virtual void OnPlayerEnter()
    {
    }

    protected virtual void OnPlayerExit()
    {
    }

    protected sealed override void OnZoneEnter(Entity other)
    {
        if (other.Tag != Tags.Player)
            return;
        CharacterCanvas.Instance.ShowEntranceElement(Element);
        OnPlayerEnter();
    }

    protected sealed override void OnZoneExit(Entity other)
    {
        if (other.Tag != Tags.Player)
            return;
        CharacterCanvas.Instance.ActiveEntranceButton(false);
        OnPlayerExit();
    }
}
