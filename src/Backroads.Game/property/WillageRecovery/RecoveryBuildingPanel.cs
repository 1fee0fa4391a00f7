/*
 * Fills the offer from the trigger that the player entered and ties the button to it, so a press
 * hands that same trigger to WillageRecoveryManager.
 */
namespace Backroads.Game.Property;

/// <summary>The offer to restore the ruin before which the player stands.</summary>
public sealed class RecoveryBuildingPanel : Singleton<RecoveryBuildingPanel>
{
    public required Label buildingTitleText { get; init; }

    public required Label buildingDescText { get; init; }

    public required Label recoveryCostText { get; init; }

    public required Image buildingImage { get; init; }

    public required Button recoveryButton { get; init; }

    public void SetValuesOnPanel(RecoveryBuildingTrigger buildingTrigger)
    {
        buildingTitleText.Text = Words.Text(buildingTrigger.buildingNameKey);
        buildingDescText.Text = Words.Text(buildingTrigger.buildingAbilityKey);
        recoveryCostText.Text = buildingTrigger.recoveryCost + "₽";
        buildingImage.Picture = buildingTrigger.buildingPhoto;
        // This runs at each entry into a zone, so without clearing, one press would also act for
        // every earlier visit.
        recoveryButton.ClearListeners();
        recoveryButton.AddListener(() => WillageRecoveryManager.Instance.SetRecoveryButton(buildingTrigger));
    }
}
