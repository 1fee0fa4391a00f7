/*
 * Plays a visit to the car showroom without a screen. A save is settled with a chosen sum of money
 * and the player at the showroom front, a car is bought, and the purse, the saved cars and the
 * shortfall panel are checked. The same host is played twice where a restart matters, so the
 * second game sees what the first one saved.
 */
namespace Backroads.Tests.Game.Vehicles;

public sealed class ShowroomTests
{
    [Fact]
    public void ABoughtCarCanBeDrivenOffAndIsTheCurrentCarAfterARestart()
    {
        var host = Visitor(CarKinds.Chisel.Price);
        using (var game = host.Play())
        {
            game.BuyCar(CarKinds.Chisel);
            Assert.Equal(0, SavedData.PlayerMoney);
            Assert.Contains("sale_car_The Chisel", host.Events);

            game.GetInCar(CarPool.Instance.GetCarToName(CarKinds.Chisel.Name)!);
            game.DriveTo(SvetloiarskPlan.Settlement.CarSpawn.Position);
            Assert.Equal(CarKinds.Chisel.Health, game.Car.Node.Get<CarStats>().carHealth);
        }

        using var later = host.Play();
        Assert.Equal(CarKinds.Chisel.Name, later.Car.Node.Name);
        Assert.True(later.Car.Node.IsLive);
        // The bought car has left the stands and only the unsold one is still offered.
        Assert.Equal([CarKinds.Twelve.Name], later.Scene.Root.FindAllInChildren<CarStatsForSale>().Select(car => car.carName));
    }

    /// <summary>
    /// With 58,000 the panel asks for 2,000 more, so the car costs 60,000. The busy visitor's
    /// 90,000 would cover that, which leaves the running mission as the reason for refusal.
    /// </summary>
    [Theory]
    [InlineData(false, 58_000, "2000 ₽")]
    [InlineData(true, 90_000, null)]
    public void NothingIsSoldToWhoeverIsShortOfMoneyOrBusy(bool isBusy, int money, string? shortfall)
    {
        using var game = Visitor(money).Play();
        if (isBusy)
            MissionManager.Instance.StartMission();
        game.BuyCar(CarKinds.Twelve);

        Assert.Equal(money, SavedData.PlayerMoney);
        Assert.Equal(0, SavedData.LoadPlayerCars(CarKinds.Twelve.Name));
        Assert.Equal(shortfall, NoMoneyPanel.Existing?.notEnoughMoneyText.Wording);
    }

    static HeadlessHost Visitor(int money) => Saves.Settled(() =>
    {
        SavedData.PlayerMoney = money;
        Saves.PlayerAt(SvetloiarskPlan.Showroom.Front + Up * 0.2f);
    });
}
