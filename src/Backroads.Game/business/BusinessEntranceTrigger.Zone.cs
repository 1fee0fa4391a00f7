namespace Backroads.Game.Business;

// The zone at the door, where profit is collected and the shift is offered.
public sealed partial class BusinessEntranceTrigger
{
    bool wasLocked;

    static bool IsLocked => MissionManager.Instance.isMissionActive;

    static BusinessEntrancePanel Panel => CharacterCanvas.Instance.businessEntrancePanel;

    protected override void OnPlayerEnter() => Offer();

    protected override void OnZoneStay(Entity other)
    {
        if (!other.IsPlayer())
            return;
        // An activity that ends while the player stands here brings the shift back on offer.
        if (wasLocked && !IsLocked)
            Offer();
        wasLocked = IsLocked;
        Panel.ShowProfit(this);
    }

    protected override void OnPlayerExit()
    {
        CharacterCanvas.Instance.ActiveBusinessEntrancePanel(false);
        if (!IsLocked)
            BusinessWorkManager.Instance.DeactivateCurrentWork();
    }

    void Offer()
    {
        wasLocked = IsLocked;
        CharacterCanvas.Instance.ActiveBusinessEntrancePanel(true);
        if (!IsLocked)
            BusinessWorkManager.Instance.ActivateCurrentWork(businessID);
        Panel.SetBusinessParameters(this);
    }
}
