/*
 * Builds the open world step by step, so that a caller can show progress between steps. Build
 * mends the save, sets the language, lays the foundations and then runs each entry of Features on
 * the same WorldParts. It is an iterator: nothing happens until it is enumerated, and the world is
 * complete only when it has been run to the end.
 */
using Backroads.World.Activities.Story;
using Backroads.World.Places.Villages;

namespace Backroads.World;

/// <summary>The open world: the land, the player and the HUDs, and then each feature in turn.</summary>
static class WorldScene
{
    /// <summary>Components wake and start in this order.</summary>
    static readonly Action<WorldParts>[] Features =
    [
        PlayerModes.Build,
        Landmarks.Build,
        ChimneySmoke.Build,
        Advertising.Build,
        Mortality.Build,
        Cafes.Build,
        DevPanel.Build,
        CarFleet.Build,
        Dealership.Build,
        ServiceStations.Build,
        Haulage.Build,
        Homes.Build,
        Garages.Build,
        Hotels.Build,
        VillageDebt.Build,
        Restoration.Build,
        Enterprise.Build,
        WorkShifts.Build,
        Challenges.Build,
        Storyline.Build,
        Intro.Build,
        Races.Build,
        Residents.Build,
        MovingProps.Build,
        DeveloperTools.Build,
    ];

    public static IEnumerable<float> Build(Scene scene)
    {
        SaveRanges.Repair(SavedData.Store);
        LanguagePanel.ApplySavedLanguage();
        var world = Foundations(scene);
        for (int built = 0; built < Features.Length; built++)
        {
            // Reported before the feature is built: with 25 features the first value is 1/26 and
            // the last 25/26, never 1.
            yield return (built + 1f) / (Features.Length + 1);
            Features[built](world);
        }
    }

    static WorldParts Foundations(Scene scene)
    {
        var root = scene.Root;
        var huds = new Huds(scene.Screen);
        var missions = new MissionManager();
        var vehicles = new VehicleRegistry();
        root.Add(WorldScenery.Land());
        root.Add(new Entity("Analytics").With(new AnalyticManager()));
        // The same MissionManager goes into WorldParts below, so start points that features add
        // reach the one in the scene.
        root.Add(new Entity("Game").With(
            new InputManager { inputRig = huds.Rig }, missions, vehicles, new Game.Shell.Game { Settings = vehicles.Settings }));
        var sky = Heavens.Build(root);
        root.Add(Soundscape.Build());
        return new WorldParts(scene, PlayerBody.Build(root), sky, missions, huds);
    }
}
