using Backroads.Kits.Sky;
using Backroads.World.Sounds.Music;

namespace Backroads.World;

/// <summary>The main menu, over the home village on a summer's evening.</summary>
static class MenuScene
{
    const float Evening = 18.3f;

    public static IEnumerable<float> Build(Scene scene)
    {
        LanguagePanel.ApplySavedLanguage();
        var oak = Terrain.At(PoddubnevoPlan.Settlement.Centre);
        var camera = new MenuCamera
        {
            From = Pose.LookingAt(oak + V(60, 9, 10), oak + V(0, 8, 10)),
            To = Pose.LookingAt(oak + V(50, 14, 30), oak + V(0, 8, 10)),
            Period = 90,
        };
        scene.Root.Holding(
            new Entity("Analytics").With(new AnalyticManager()),
            new Entity("Land").With(new SceneryView(WorldScenery.Shared)),
            new Entity("Sky").With(new SkyClock { StartingHour = Evening, DayLength = float.PositiveInfinity }),
            new Entity("Camera", camera.From).With(new Viewpoint { FieldOfView = Degrees(48) }, camera),
            new Entity("Music").With(
                new SoundSource { Clip = OakWaltz.Clip, Loop = true, PlaysWhenShown = true, Volume = MusicVolume.Saved }),
            Soundscape.Build());
        scene.Screen.Holding(MainMenu.Build(), SaveNotices.Build(tellsOfDamage: true));
        yield return 1;
    }
}
