/*
 * Builds one garage room for all homes, with a turntable of cars under a light, and a door at each
 * home that has a garage. Furnish adds the room's model, Build adds the light, the cars and the
 * doors, and Camera gives the view; all three work from the same Floor, so the parts meet.
 */
using Backroads.Game.Props;

namespace Backroads.World.Activities.Property;

/// <summary>The garages' doors, and the one view that all of them open on.</summary>
static class Garages
{
    const float TurntableDegreesASecond = 14;
    const float ShownYaw = 2.3f;

    /// <summary>
    /// A still model of the room with one car at the turntable's starting angle, for pictures that
    /// need no live garage.
    /// </summary>
    public static readonly Model WithACar = new(b =>
    {
        b.Add(GarageRoom.Model);
        b.Add(CarKinds.Six.Design.Parked(), yaw: ShownYaw);
    });

    static readonly Vector3 Floor = Room.Beneath(Vector3.Zero);

    public static Entity Camera() => new Entity("Garage camera", new Pose(Floor).ToWorld(GarageRoom.Camera))
        .With(new Viewpoint { FieldOfView = Degrees(50) }).Hidden();

    public static void Furnish(Site site) => site.Add(GarageRoom.Model, Floor);

    public static void Build(WorldParts world)
    {
        // One hidden car for each ownable kind, named after it. The array goes both to the manager
        // and onto the turntable, so the manager switches the very cars that turn.
        Entity[] likenesses = [.. CarKinds.Ownable
            .Select(kind => new Entity(kind.Name).With(new ModelView(kind.Design.Parked())).Hidden())];
        var turntable = new Entity("Turntable", Up * 0.04f, ShownYaw)
            .With(new RotateObject { rotationVector = Up * TurntableDegreesASecond }).Holding(likenesses);
        // The turntable hangs under the light, so hiding or showing this one entity covers the
        // light and the cars together.
        var lit = new Entity("Garage light", Floor).With(new ModelView(GarageRoom.Light)).Holding(turntable).Hidden();
        world.Add(new Entity("Garages").With(new GarageManager { carsInGarage = likenesses, lampInGarage = lit }))
            .Holding([lit, .. Home.All.SelectMany(DoorOf)]);
    }

    /// <summary>
    /// A home without a garage gives an empty sequence. Otherwise the entrance and the exit carry
    /// the same home id, and the exit has no zone, just the pose of the apron.
    /// </summary>
    static IEnumerable<Entity> DoorOf(Home home) => home.GarageExit is not { } apron ? [] :
    [
        Spot.ForCar("Garage", apron.Position, Homes.Colour, new GarageEntrance { garageEntranceID = home.Id })
            .OnMap(Icons.Garage, Homes.Colour, WordIDs.garage.Text()),
        new Entity("Garage exit", apron).With(new GarageExit { exitID = home.Id }),
    ];
}
