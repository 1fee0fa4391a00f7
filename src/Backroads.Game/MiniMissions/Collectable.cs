namespace Backroads.Game.MiniMissions;

/// <summary>A goal that is gathered with the use button and empty hands.</summary>
public abstract class Collectable : ObjectForUse
{
    protected Collectable() => isUseWithoutItem = true;

    public bool isPickUp { get; private set; }

    public void ResetState()
    {
        isPickUp = false;
        Node.Show();
    }

    public override void UseObject()
    {
        base.UseObject();
        isPickUp = true;
        Node.Hide();
        AudioManager.Instance.GrabSound();
        Report();
    }

    protected abstract void Report();
}
