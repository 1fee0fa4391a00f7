namespace Backroads.World.Hud;

/// <summary>The layers of the world's screen, which features put their panels into.</summary>
sealed class Huds
{
    public Huds(Screen screen)
    {
        Waypoints = screen.Add(Markers.Layer().Layered(Layers.Waypoints));
        Rig = screen.Add(OnFootControls.Build());
        Menu = new MenuLayer(Rig);
        screen.Add(Menu.Canvas.redGlowPanel);
        screen.Holding(Map, OnFoot.Root, InCar.Root, Menu.Root, SaveNotices.Build(tellsOfDamage: false));
    }

    public WaypointLayer Waypoints { get; }

    /// <summary>The on-foot controls.</summary>
    public TouchRig Rig { get; }

    public MapScreen Map { get; } = new(() => ChangeController.Instance.Traveller);

    public OnFootHud OnFoot { get; } = new();

    public InCarHud InCar { get; } = new();

    public MenuLayer Menu { get; }

    /// <summary>
    /// Keeps cards in the task corner of whichever HUD is shown, so that a running activity and its way out stay in
    /// sight on foot and at the wheel.
    /// </summary>
    public void ShareTask(params IEnumerable<Node> cards)
    {
        foreach (var card in cards.Cast<Widget>())
        {
            OnFoot.Task.Holding(card).Attach(new HudGuest(card));
            InCar.Task.Attach(new HudGuest(card));
        }
    }
}
