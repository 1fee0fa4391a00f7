namespace Backroads.Game.Work;

/// <summary>The control box on the truck's side, which works the hook and unloads.</summary>
public sealed class HookControlButton : ObjectForUse
{
    /// <summary>The light that invites a press.</summary>
    public required Node indicator { get; init; }

    public bool IsUsable => buttonCollider.IsEnabled;

    Collider buttonCollider => Node.Get<Collider>();

    GarbageTruckWork controller => Node.FindInParents<GarbageTruckWork>()!;

    public override void UseObject()
    {
        base.UseObject();
        controller.CollectGarbage();
    }

    public void ActiveCollider(bool isActive)
    {
        buttonCollider.IsEnabled = isActive;
        indicator.Show(isActive);
    }
}
