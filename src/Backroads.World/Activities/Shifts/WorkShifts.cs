namespace Backroads.World.Activities.Shifts;

/// <summary>The shifts of all businesses.</summary>
static class WorkShifts
{
    const float MarkerHeight = 0.6f;

    public static void Build(WorldParts world)
    {
        BusinessWork[] shifts =
        [
            ScrapYardShift.Build(world),
            GarbageShift.Build(world),
        ];
        world.Add(new Entity("Shifts").With(new BusinessWorkManager { businessWorks = shifts }))
            .Holding(shifts.Select(shift => shift.Node));
        var manual = (Widget)world.Huds.Menu.Canvas.workPanel.workManualPanel.Node;
        world.Huds.OnFoot.Task.Add(manual);
        world.Huds.OnFoot.Task.Attach(new HudGuest(manual));
        world.Huds.InCar.Task.Attach(new HudGuest(manual));
    }

    /// <summary>A marker that stays on whatever the player should go to next.</summary>
    public static Entity Guide(Func<Entity?> goal, Picture? icon = null, float height = MarkerHeight)
    {
        var marker = Markers.Waypoint(icon ?? Icons.Hand, height, caption: Phrase.Of("shift.title")).Hidden();
        return new Entity("Guide").Holding(marker).With(new WorkGuide { Goal = goal, Marker = marker });
    }
}
