/*
 * Opens and closes the restoration offer as the player comes and goes, and supplies what the panel
 * displays.
 */
namespace Backroads.Game.Property;

/// <summary>The zone before a ruin, and what restoring it would cost and bring.</summary>
public sealed class RecoveryBuildingTrigger : PlayerZone
{
    /// <summary>
    /// The key to the saved restoration mark: above 0, WillageRecoveryManager hides this node and
    /// shows the paired entrance.
    /// </summary>
    public required int buildingID { get; init; }

    public required int recoveryCost { get; init; }

    public required string buildingNameKey { get; init; }

    public required string buildingAbilityKey { get; init; }

    public required Picture buildingPhoto { get; init; }

    protected override void OnPlayerEnter()
    {
        CharacterCanvas.Instance.ActiveRecoveryBuildingPanel(true);
        RecoveryBuildingPanel.Existing?.SetValuesOnPanel(this);
    }

    protected override void OnPlayerExit() => CharacterCanvas.Instance.ActiveRecoveryBuildingPanel(false);
}
