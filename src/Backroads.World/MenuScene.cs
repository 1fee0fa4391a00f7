/*
 * Sets up the menu's backdrop as an ordinary scene: land, sky, music, a parked car and a moving
 * camera, all placed relative to the village church. Build first repairs the saved data and
 * applies the saved language, then fills the world root and lastly the screen, so the menu is
 * built after the language is set.
 */
using Backroads.World.Sounds.Music;

namespace Backroads.World;

/// <summary>The main menu, over the home village on a summer's evening.</summary>
static class MenuScene
{
    /// <summary>
    /// An hour of the day in decimals: 18.9 is 18:54.
    /// </summary>
    const float Evening = 18.9f;

    static readonly Model Car = CarModels.Six.Parked();

    public static IEnumerable<float> Build(Scene scene)
    {
        // The repair comes before anything below reads a saved setting, such as the language or
        // the music volume.
        SaveRanges.Repair(SavedData.Store);
        LanguagePanel.ApplySavedLanguage();
        // The camera keeps over the street, clear of the poles along it.
        var church = PoddubnevoPlan.Church.Position;
        var camera = new MenuCamera
        {
            From = Pose.LookingAt(church + V(-26, 2.6f, 33), church + V(-6, 8, -3)),
            To = Pose.LookingAt(church + V(-19, 2.6f, 30), church + V(-6, 7.5f, -1)),
            Period = 70,
        };
        // Terrain.At puts the car's origin, which lies on the ground between its axles, at the
        // height of the land there.
        var carSpot = Terrain.At(church.XZ() + V(-12, 20));
        scene.Root.Holding(
            new Entity("Analytics").With(new AnalyticManager()),
            new Entity("Chosen mission").With(new MissionFromMenu()),
            new Entity("Land").With(new SceneryView(WorldScenery.Shared)),
            new Entity("Car", carSpot, yaw: 1.75f).With(new ModelView(Car)),
            new Entity("Sky").With(new SkyClock { StartingHour = Evening, DayLength = float.PositiveInfinity }),
            new Entity("Camera", camera.From).With(new Viewpoint { FieldOfView = Degrees(52) }, camera),
            new Entity("Music").With(
                new SoundSource { Clip = OakWaltz.Clip, Loop = true, PlaysWhenShown = true, Volume = MusicVolume.Saved }),
            Soundscape.Build());
        scene.Screen.Holding(MainMenu.Build(), SaveNotices.Build(tellsOfDamage: true));
        yield return 1;
    }
}
