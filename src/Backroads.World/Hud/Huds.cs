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

    /// <summary>Keeps a card in the task corner of whichever HUD is shown.</summary>
    public void ShareTask(Widget card)
    {
        OnFoot.Task.Holding(card).Attach(new HudGuest(card));
        InCar.Task.Attach(new HudGuest(card));
    }
}
