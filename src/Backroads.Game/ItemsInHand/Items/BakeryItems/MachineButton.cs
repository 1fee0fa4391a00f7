namespace Backroads.Game.ItemsInHand;

/// <summary>A button of one of the bakery's machines. It lights up when its turn comes, and is pressed once.</summary>
public abstract class MachineButton : ObjectForUse
{
    /// <summary>The highlight that invites a press.</summary>
    public required Node indicator { get; init; }

    public bool IsReady => indicator.IsShown;

    protected Backery backery => field ??= Node.FindInParents<Backery>()!;

    Collider buttonCollider => field ??= Node.Get<Collider>();

    public override void UseObject()
    {
        StartMachine();
        SetReady(false);
        base.UseObject();
    }

    protected abstract void StartMachine();

    protected void SetReady(bool isReady)
    {
        buttonCollider.IsEnabled = isReady;
        indicator.Show(isReady);
    }
}
