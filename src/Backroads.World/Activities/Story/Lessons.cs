/*
 * Builds the tutorial around the first quest's giver: a ground marker and a meeting zone in the
 * chapter, three cards in the menu, and an arrow on the walking HUD. Build creates the cards, the
 * marker and the arrow hidden and hands them to one StartTutorialPanel, whose widget it stores in
 * the menu's canvas as startGameTutorPanel. The bars on the practice cards read their progress
 * back from that panel.
 */
namespace Backroads.World.Activities.Story;

/// <summary>The cards of the tutorial, and the place that it sends the player to.</summary>
static class Lessons
{
    const float PractiseSeconds = 0.8f;
    const float CardWidth = 440;

    /// <summary>Wider than the player's reach, so that nobody talks to Ivanych without having been there.</summary>
    const float MeetingRadius = 3.6f;

    public static void Build(WorldParts world, Entity chapter, Pose greeter, Entity houseTrigger)
    {
        var marker = chapter.Add(Spot.Marker(1.1f, Palette.Amber).Hidden());
        // The marker's centre is 2.7 in front of the giver, inside the zone of 3.6 around him, so
        // on level ground whoever stands on it has also entered the zone. Keep this distance below
        // MeetingRadius.
        marker.Position = Terrain.At(greeter.ToWorld(V(0, 0, -2.7f)).XZ());
        chapter.Add(new Entity("Meeting place", greeter)
            .With(new Zone(new Solid.Ball(MeetingRadius)) { Mask = Layer.Player }, new StartTutorTrigger()));

        // Read once, so pictures and texts keep the kind of input found while building.
        bool isTouch = Runtime.Host.IsTouch;
        var look = Practice(
            Kit.Badge(isTouch ? Icons.Hand : Icons.Mouse, Palette.Amber, 64),
            WordIDs.startTutorViewTitle.Text(),
            isTouch ? Phrase.Of("tutorial.touchView") : WordIDs.startTutorView.Text());
        var walk = Practice(
            isTouch ? Kit.Badge(Icons.Run, Palette.Amber, 64) : WalkingKeys(),
            WordIDs.startTutorMoveTitle.Text(),
            isTouch ? Phrase.Of("tutorial.touchMove") : WordIDs.startTutorMove.Text());
        var instruction = Kit.Strong().Growing();
        var manual = Card(Kit.Badge(Icons.Info, Palette.Amber), instruction);

        var hud = world.Huds.OnFoot;
        var arrow = Kit.Icon(Icons.ArrowDown, Palette.Amber, 40).Padded(6).Skinned(Theme.Glass with { Radius = Skin.Round });
        // Only the arrow is hidden, not the overlay that carries StartTutorTalkButton. The panel
        // below gets the same arrow as spotToTalkButton.
        hud.Root.Add(Kit.Overlay(arrow.At(Anchor.Bottom, 100).Hidden()).With(new StartTutorTalkButton()));

        var panel = Kit.Overlay(look, walk, manual).Named("Tutorial").Layered(-1).Hidden();
        world.Huds.Menu.Canvas.startGameTutorPanel = world.Huds.Menu.Root.Add(panel.With(new StartTutorialPanel
        {
            inputRig = world.Huds.Rig,
            viewPanel = look,
            movePanel = walk,
            manualPanel = manual,
            manualText = instruction,
            spotToTalkButton = arrow,
            triggerToStay = marker,
            talkButton = hud.Canvas.interactPanel,
            houseTrigger = houseTrigger,
            timeToStep = PractiseSeconds,
        }));
    }

    static Column WalkingKeys() =>
        Kit.Column(Kit.KeyCap(Key.W), Kit.Row(Kit.KeyCap(Key.A), Kit.KeyCap(Key.S), Kit.KeyCap(Key.D)).Spaced(4)).Spaced(4);

    static Row Practice(Widget picture, Phrase title, Phrase advice)
    {
        // The gauge gets a function because the panel does not exist yet: it is created after the
        // cards, which it takes as properties.
        var progress = Kit.Bar(Palette.Amber).High(6).With(new Gauge(() => StartTutorialPanel.Instance.LessonShare));
        return Card(picture, Kit.Column(Kit.Heading(title), Kit.Body(advice), progress).Spaced(6).Growing());
    }

    /// <summary>
    /// The three cards share one place at the top, so they start hidden and would overlap if two
    /// were shown together.
    /// </summary>
    static Row Card(Widget picture, Widget words) =>
        Kit.Row(picture, words).Spaced(16).Padded(18, 14).Wide(CardWidth).At(Anchor.Top, 124)
            .Skinned(Theme.Sheet with { Border = Palette.Amber, BorderWidth = 2 }).With(new FadeIn(0.3f)).Hidden();
}
