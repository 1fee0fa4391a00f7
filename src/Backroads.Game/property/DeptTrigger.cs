namespace Backroads.Game.Property;

/// <summary>The zone in which the village's debt can be paid.</summary>
public sealed class DeptTrigger : Component
{
    protected override void OnZoneEnter(Entity other) => Offer(other, true);

    protected override void OnZoneExit(Entity other) => Offer(other, false);

    static void Offer(Entity visitor, bool isInside)
    {
        if (visitor.IsPlayer())
            CharacterCanvas.Instance.ActiveDeptPanel(isInside);
    }
}
