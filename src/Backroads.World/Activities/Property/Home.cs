using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Activities.Property;

/// <summary>A home that the player can own.</summary>
/// <param name="Doorstep">Facing away from the door.</param>
/// <param name="GarageExit">Where a car stands before its garage, nose out, if it has one.</param>
/// <param name="View">Where its photo is taken from.</param>
public sealed record Home(int Id, Lodging Inside, Pose Doorstep, Pose? GarageExit, Pose View)
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<Home> All { get; } =
    [
        InVillage(0, Lodgings.Izba, PoddubnevoPlan.House0),
        InVillage(1, Lodgings.BrickHouse, ZarechiePlan.House1),
        InTown(2, Lodgings.Apartment, SvetloiarskPlan.Apartment, ApartmentHome.Doorstep, ApartmentHome.GarageExit, distance: 26),
        InVillage(3, Lodgings.Cottage, PoddubnevoPlan.House3),
        InTown(4, Lodgings.Villa, NizhnieLiapkiPlan.Villa, Villa.Doorstep, Villa.GarageExit, distance: 17),
    ];

    public int Price => PropertyTerms.HousePrices[Id];

    /// <summary>The middle of the floor of its room.</summary>
    public Vector3 Floor => Room.Beneath(Doorstep.Position);

    static Home InVillage(int id, Lodging inside, Homestead house) => new(
        id, inside, house.Entrance.Doorstep, house.HasGarage ? house.GarageExit.Doorstep : null,
        Pose.LookingAt(house.HousePose.ToWorld(V(4, 2.4f, 15)), house.HousePose.Position + Up * 3));

    static Home InTown(int id, Lodging inside, Plot plot, Pose doorstep, Pose garageExit, float distance)
    {
        var door = plot.Place(doorstep);
        var view = Pose.LookingAt(door.ToWorld(V(5, 2.4f, distance)), door.Position + Up * distance / 4);
        return new Home(id, inside, door.ToWorld(new Pose(default, PI)), plot.Place(garageExit), view);
    }
}
