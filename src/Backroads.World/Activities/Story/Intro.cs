/*
 * Builds the opening film and wires it to the controller that swaps it with the normal game. Build
 * makes the camera, the bus and the widgets, then the CutScene that uses them, then the
 * controller, which gets the film's hidden entity and the nodes to hide. While the film runs, its
 * Stage callback poses camera and bus from IntroFlight for the given moment. The film's end and
 * the skip button both call SkipCutScene, so there is one way out to maintain.
 */
namespace Backroads.World.Activities.Story;

/// <summary>The film of a first run: seven captions over the <see cref="IntroFlight"/>.</summary>
static class Intro
{
    /// <summary>
    /// Seven captions come to 42 seconds. IntroFlight counts its moments in captions, so a change
    /// here also speeds up or slows down the flight.
    /// </summary>
    const float SecondsEach = 6;

    /// <summary>A few steps short of the bus stop, so that the walking lesson has somewhere to go.</summary>
    static readonly Pose FirstSteps = PoddubnevoPlan.Arrival.ToWorld(new Pose(V(-0.6f, 0.1f, 7)));

    /// <summary>
    /// IntroFlight holds eight camera keys, one for the start of each of these seven captions and
    /// one for the end, so a caption added or removed here needs its key there.
    /// </summary>
    static readonly WordIDs[] Captions =
    [
        WordIDs.cutSceneText1, WordIDs.cutSceneText2, WordIDs.cutSceneText3, WordIDs.cutSceneText4,
        WordIDs.cutSceneText5, WordIDs.cutSceneText6, WordIDs.cutSceneText7,
    ];

    public static void Build(WorldParts world)
    {
        var camera = new Entity("Intro camera").With(new Viewpoint { Priority = 10, FieldOfView = Degrees(50) });
        var bus = new Entity("Bus").With(new ModelView(CountryBus.Model) { ViewDistance = 400 });
        var caption = Kit.Text(default, 24, Palette.Paper).Centred();
        var curtain = new Widget("Curtain").Skinned(new Skin(Palette.Black));
        var skip = Kit.Button(Theme.Small, Phrase.Of("intro.skip"), Key.Enter);
        var overlay = Kit.Overlay(
            curtain,
            Kit.Column(Bar(64, skip.At(Anchor.Right, Theme.Margin)), Kit.Spacer(),
                Bar(112, caption.AtMost(1120).At(Anchor.Centre))));
        var film = new CutScene
        {
            Overlay = overlay.Modal().Hidden(),
            Curtain = curtain,
            Caption = caption,
            Captions = [.. Captions.Select(Words.Text)],
            SecondsEach = SecondsEach,
            Stage = moment => (camera.Pose, bus.Pose) = (IntroFlight.Camera(moment), IntroFlight.Bus(moment)),
        };
        var controller = new StartCutSceneController
        {
            hideForCutScene = HiddenMeanwhile(world),
            cutSceneObj = world.Add(new Entity("Intro").With(film).Holding(camera, bus).Hidden()),
            player = world.Player.Entity,
            playerSpawn = FirstSteps,
            carSpawn = PoddubnevoPlan.Settlement.CarSpawn,
        };
        skip.Bind(controller.SkipCutScene);
        film.Ended += controller.SkipCutScene;

        // On the screen and after the HUDs, so that all it hides has woken first and can be reached meanwhile.
        world.Scene.Screen.Add(Kit.Overlay(overlay).Named("Intro").Layered(Layers.Menu).With(controller));
    }

    static Widget Bar(float height, Widget content) => Kit.Overlay(content).High(height).Skinned(new Skin(Palette.Black));

    /// <summary>
    /// The change controller and the life stats must already be under the world's root: a search
    /// that finds nothing gives null, and taking its Node throws.
    /// </summary>
    static Node[] HiddenMeanwhile(WorldParts world)
    {
        var huds = world.Huds;
        return
        [
            world.Player.Entity,
            world.Root.FindInChildren<ChangeController>()!.Node,
            world.Root.FindInChildren<PlayerLifeStats>()!.Node,
            huds.Waypoints, huds.Rig, huds.Map, huds.OnFoot.Root, huds.InCar.Root, huds.Menu.Root,
        ];
    }
}
