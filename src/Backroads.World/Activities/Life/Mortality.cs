using Backroads.Kits.Shake;

namespace Backroads.World.Activities.Life;

/// <summary>The player's life stats with their rates, and the deep water that ends a life.</summary>
static class Mortality
{
    /// <summary>A car is set down a little above the road, to settle on its springs.</summary>
    const float CarDrop = 0.3f;

    /// <summary>The middle of a second slab, for whoever falls out of a room.</summary>
    const float BelowTheRooms = Room.Level - 50;

    const Layer Mortals = Layer.Player | Layer.Vehicle;

    public static void Build(WorldParts world)
    {
        world.Add(new Entity("Life stats").With(Stats(world)));
        world.Add(new Entity("Death zone").With(
            new Zone(DeepWater.Volume) { Mask = Mortals },
            new Zone(DeepWater.Volume.At(Up * BelowTheRooms)) { Mask = Mortals },
            new DeathTrigger
            {
                player = world.Player.Entity,
                playerSpawnPoints = [.. Atlas.Settlements.Select(place => place.PlayerSpawn)],
                carSpawnPoints = [.. Atlas.Settlements.Select(place => Lifted(place.CarSpawn))],
                dyingVeil = world.Scene.Screen.Add(DeathPanels.Veil()),
            }));
    }

    static Pose Lifted(Pose pose) => new(pose.Position + Up * CarDrop, pose.Rotation);

    static PlayerLifeStats Stats(WorldParts world)
    {
        var bars = new VitalBars();
        world.Huds.OnFoot.Vitals.Add(bars.Card());
        return new PlayerLifeStats
        {
            playerController = world.Player,
            cameraShake = world.Player.Camera.Entity.Attach(new Shaker()),
            jumpPreset = ShakePreset.Landing,
            healthSlider = bars.Health,
            hungerSlider = bars.Satiety,
            staminaSlider = bars.Stamina,
            tirednessSlider = bars.Tiredness,
            hungerWastedRate = LifeRates.SatietyLost,
            healthWastedRateByHunger = LifeRates.HealthLostStarving,
            staminaWastedRate = LifeRates.StaminaLostSprinting,
            staminaWasteForJump = LifeRates.StaminaForAJump,
            tirednessIncreaseByTime = LifeRates.TirednessGained,
            tirednessIncreaseForSprint = LifeRates.TirednessGainedSprinting,
            tirednessIncreaseForJump = LifeRates.TirednessForAJump,
        };
    }
}
