namespace Backroads.Game.MiniMissions;

/// <summary>The fuse box, which can be used and is marked only once all tools are at hand.</summary>
public sealed class ElectricalPanel : ObjectForUse
{
    public ElectricalPanel() => isUseWithoutItem = true;

    public required Node indicator { get; init; }

    public void SetUsable(bool isUsable)
    {
        Node.Get<Collider>().IsEnabled = isUsable;
        indicator.Show(isUsable);
    }

    public override void UseObject()
    {
        base.UseObject();
        Node.FindInParents<FixLightInHouse>()!.LightIsFixed();
    }
}
