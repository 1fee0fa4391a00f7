/*
 * Opens the restoration offer when the player enters and closes it when they leave; other entities
 * are ignored. RecoveryBuildingPanel takes its texts, cost and picture from this trigger.
 */
namespace Backroads.Game.Property;

/// <summary>The zone before a ruin, and what restoring it would cost and bring.</summary>
public sealed class RecoveryBuildingTrigger : Component
{
    public required int buildingID { get; init; }

    public required int recoveryCost { get; init; }

    public required string buildingNameKey { get; init; }

    public required string buildingAbilityKey { get; init; }

    public required Picture buildingPhoto { get; init; }

    protected override void OnZoneEnter(Entity other)
    {
        if (!other.IsPlayer())
            return;
        CharacterCanvas.Instance.ActiveRecoveryBuildingPanel(true);
        // Skipped when no panel instance exists, so the values are set only after the canvas has
        // been told to open it.
        RecoveryBuildingPanel.Existing?.SetValuesOnPanel(this);
    }

    protected override void OnZoneExit(Entity other)
    {
        if (other.IsPlayer())
            CharacterCanvas.Instance.ActiveRecoveryBuildingPanel(false);
    }
}
