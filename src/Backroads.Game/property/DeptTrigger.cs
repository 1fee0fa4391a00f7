namespace Backroads.Game.Property;

/// <summary>The zone in which the village's debt can be paid.</summary>
public sealed class DeptTrigger : PlayerZone
{
    protected override void OnPlayerEnter() => CharacterCanvas.Instance.ActiveDeptPanel(true);

    protected override void OnPlayerExit() => CharacterCanvas.Instance.ActiveDeptPanel(false);
}
