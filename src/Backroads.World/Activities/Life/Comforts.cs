namespace Backroads.World.Activities.Life;

/// <summary>Places to sleep and to eat, for whoever furnishes a room. Each comes ready to be added to the world.</summary>
public static class Comforts
{
    const float SpotRadius = 0.7f;
    const float ViewHeight = 24;

    /// <param name="floor">Where the player stands beside the bed.</param>
    /// <param name="outdoors">The ground by the building, above which the sleeper watches the sky.</param>
    public static Entity Bed(Vector3 floor, Vector3 outdoors)
    {
        var camera = SleepCamera(outdoors);
        var spot = Spot.Round("Bed", floor, SpotRadius, VitalBars.SleepColour, Layer.Player);
        return new Entity("Bedside").Holding(spot.With(new SleepTrigger { sleepCamera = camera }), camera);
    }

    /// <summary>A hidden view of the sky from above the roofs.</summary>
    public static Entity SleepCamera(Vector3 outdoors) =>
        new Entity("Sleep camera", outdoors + Up * ViewHeight)
            .With(new Viewpoint { FieldOfView = Degrees(70) }, new SkyGazer()).Hidden();

    /// <param name="floor">Where the player stands before the fridge.</param>
    public static Entity Fridge(Vector3 floor) => Spot.Round("Fridge", floor, SpotRadius, Palette.Orange, Layer.Player)
        .With(new CafeTrigger { entranceElement = EntranceElement.Refregerator });
}
