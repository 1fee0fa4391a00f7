namespace Backroads.Game.MiniMissions;

/// <summary>Tells whoever comes to the apartment that it can be won, for as long as it is not theirs.</summary>
public sealed class RewardApartmentTrigger : Component
{
    public required Widget rewardPanel { get; init; }

    protected override void OnZoneStay(Entity other)
    {
        if (other.IsPlayer())
            rewardPanel.Show(SavedData.GetBuyingHouses(RewardTest2House.Apartment) <= 0);
    }

    protected override void OnZoneExit(Entity other)
    {
        if (other.IsPlayer())
            rewardPanel.Hide();
    }
}
