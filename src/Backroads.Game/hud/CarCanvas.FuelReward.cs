/*
 * Trades a rewarded advert for fuel. FillCarForReward passes this canvas to the adverts as the
 * listener, and OnAdShown leads to the refuelling.
 */
namespace Backroads.Game.Hud;

// Half a tank for watching an advert.
public sealed partial class CarCanvas : IShowAd
{
    const float RewardedTankShare = 0.5f;

    public required Button fillCarForRewardButton { get; init; }

    public void ActiveFillCarForRewardButton(bool isActive) => fillCarForRewardButton.Show(isActive);

    public void FillCarForReward() => AdsManager.Existing?.ShowRewardedVideo(this);

    public void OnAdShown() => FuelRewardShown();

    public void FuelRewardShown()
    {
        // A tank of 60 gains 30. With no active car no fuel is added, but the button still goes.
        if (VehicleRegistry.Instance.activePlayerVehicle is { } car)
            car.fuelTank += car.fuelTankCapacity * RewardedTankShare;
        AnalyticManager.Existing?.ReportEvent("reward_fillCar_shown");
        ActiveFillCarForRewardButton(false);
    }
}
