/*
 * Drives the player's stamina, tiredness and hunger through real frames and checks their effect on
 * speed, jumping, warnings and the save. Stats are seeded in the save or set on the live
 * PlayerLifeStats, and then time is played on.
 */
namespace Backroads.Tests.Game.Player;

public class LifeStatsTests
{
    static PlayerLifeStats Stats => PlayerLifeStats.Instance;

    [Fact]
    public void SprintingRunsOutOfBreathWhichComesBackAfterAPauseAsFarAsTirednessAllows()
    {
        using var game = Saves.Settled(() => SavedData.PlayerTiredness = 88).Play();

        game.Hold(Key.Space, 1.5f);
        game.Frame();
        // Tiredness 88 leaves 12 stamina, and holding Space for 1.5 seconds still pays for one
        // jump only.
        Assert.Equal(12 - LifeRates.StaminaForAJump, Stats.currentStamina, 0.01f);

        game.SetKey(Key.W, true);
        game.SetKey(Key.Shift, true);
        game.Wait(0.4f);
        Assert.True(game.Player.GroundSpeed > 2.5f);
        game.Wait(1);
        Assert.True(Stats.isNoStamina);
        Assert.Equal(2, game.Player.GroundSpeed, 0.2f);

        game.SetKey(Key.W, false);
        game.SetKey(Key.Shift, false);
        game.Wait(2.8f);
        // No jump yet 2.8 seconds after letting go, but one at 4.3: stamina returns only after a
        // pause.
        Assert.False(game.Player.CanJump);
        game.Wait(1.5f);
        Assert.True(game.Player.CanJump);
        Assert.Equal(100 - Stats.currentTiredness, Stats.staminaSlider.Value, 1f);
    }

    [Fact]
    public void TirednessSlowsWalkingInStepsAndCrouchingRests()
    {
        using var game = Saves.Settled().Play();
        // Each pair but the first sits on the lower edge of its step: 49.9 still walks at 6, 50 at
        // 5.
        foreach (var (tiredness, speed) in new[] { (49.9f, 6), (50, 5), (65, 4), (80, 2), (90, 1) })
        {
            Stats.currentTiredness = tiredness;
            game.Frame();
            Assert.Equal(speed, game.Player.MaxWalkSpeed);
        }

        game.Wait(1);
        Assert.Equal(90, Stats.currentTiredness);
        game.Tap(Key.C);
        Assert.Equal(80, Stats.currentTiredness, 0.01f);
    }

    [Fact]
    public void AHungryDriverIsToldOnceAndWarnedThroughoutAndTheMinuteSavesStatsAndFuel()
    {
        using var game = Saves.Settled(() => (SavedData.PlayerHunger, SavedData.PlayerHealth) = (25, 30)).Play();
        game.GetInCar();
        var hud = CarCanvas.Instance;
        Assert.True(game.Shows(WordIDs.hungerNotification.Text()));

        game.Wait(5.1f);
        Assert.False(game.Shows(WordIDs.hungerNotification.Text()));
        Assert.True(hud.hungerIndicator.IsLive && hud.healthIndicator.IsLive && MenuCanvas.Instance.redGlowPanel.IsLive);
        // The save still holds the seeded value, since the stats are written only when the minute
        // is up.
        Assert.Equal(25, SavedData.PlayerHunger);

        game.Car.fuelTank = 20;
        // Stops just past the first minute, so exactly one save is logged and the hunger written
        // is that of 60 seconds.
        while (Time.Elapsed < 60.5)
            game.Frame(0.25f);
        Assert.Single(game.Host.Logged, line => line.Message == "Game Saved");
        Assert.Equal(25 - 60 * LifeRates.SatietyLost, SavedData.PlayerHunger, 0.05f);
        Assert.InRange(SavedData.GetCarFuel(SavedData.StartingCar), 19, 20);
    }
}
