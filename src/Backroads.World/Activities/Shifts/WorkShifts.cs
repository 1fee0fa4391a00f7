namespace Backroads.World.Activities.Shifts;

/// <summary>The shifts of all businesses.</summary>
static class WorkShifts
{
    const float MarkerHeight = 0.6f;
    const float IndoorMarkerHeight = 0.24f;
    const float LongestRoom = 12;

    public static void Build(WorldParts world)
    {
        BusinessWork[] shifts =
        [
            ScrapYardShift.Build(world),
            BakeryShift.Build(world),
            ShopShift.Build(world),
            GarbageShift.Build(world),
        ];
        world.Add(new Entity("Shifts").With(new BusinessWorkManager { businessWorks = shifts }))
            .Holding(shifts.Select(shift => shift.Node));
        var (onFoot, anyMode) = (world.Huds.OnFoot.Canvas.businessUIPanel, world.Huds.Menu.Canvas.workPanel);
        world.Huds.ShareTask(onFoot.scrapMetalPanel.Node, onFoot.bakeryPanel.Node, anyMode.workManualPanel.Node);
        // Its cards ask from either HUD, so it lies above both.
        world.Huds.Menu.Root.Add((Widget)onFoot.leaveWorkPanel.Node);
    }

    /// <summary>The light at the street door of a business whose shift is worked indoors.</summary>
    public static Entity PorchLight(WorldParts world, Premises premises) =>
        world.Add(new Entity("Porch light", premises.Doorstep).With(new LampView(new Lamp(Up * 3, Palette.Lamplight, 6))));

    /// <summary>Brings back an item that has slipped through a wall or the floor.</summary>
    public static KeepInReach KeepIndoors() => new() { Range = LongestRoom };

    /// <summary>A <see cref="Guide"/> that sits close on small things and stays bright at arm's length.</summary>
    public static Entity IndoorGuide(Func<Entity?> goal)
    {
        var guide = Guide(goal, height: IndoorMarkerHeight);
        guide.Get<WorkGuide>().Marker.Get<WaypointMarker>().Pales = false;
        return guide;
    }

    /// <summary>A marker that stays on whatever the player should go to next.</summary>
    public static Entity Guide(Func<Entity?> goal, Picture? icon = null, float height = MarkerHeight)
    {
        var marker = Markers.Waypoint(icon ?? Icons.Hand, height, caption: Phrase.Of("shift.title")).Hidden();
        return new Entity("Guide").Holding(marker).With(new WorkGuide { Goal = goal, Marker = marker });
    }
}
