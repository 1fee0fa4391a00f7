/*
 * Lists the businesses' places in the town, each with its kind, icon, doorstep and the camera for
 * its picture. Enterprise sets its zones by this list and BusinessList its rows, so an entry in
 * All is enough to appear in both.
 */
using Backroads.World.Models.Town.City;

namespace Backroads.World.Activities.Businesses;

/// <summary>Where a business stands, and how it is pictured.</summary>
/// <param name="Doorstep">Where it is bought and run from, looking away from the building.</param>
public sealed record Premises(BusinessKind Kind, Picture Icon, Pose Doorstep, Pose Camera)
{
    /// <summary>
    /// Enterprise puts the zones at Doorstep.Position, so Exit lies this far ahead of their middle.
    /// </summary>
    const float ClearOfTheZone = 2.2f;

    public static readonly Premises ScrapYard = new(
        BusinessKinds.ScrapYard, Icons.Scrap, PoddubnevoPlan.ScrapYardGate.Doorstep,
        View(PoddubnevoPlan.ScrapYard, V(5, 5.5f, 25), V(-1, 2.6f, 10)));

    public static readonly Premises Bakery = new(
        BusinessKinds.Bakery, Icons.Bakery, ZarechiePlan.BakeryEntrance.Doorstep,
        View(ZarechiePlan.Bakery, V(5, 2.4f, 12.5f), V(0, 2.8f, 2)));

    public static readonly Premises Shop = new(
        BusinessKinds.Shop, Icons.Shop, Outwards(SvetloiarskPlan.Shop.Place(Grocery.Doorstep)),
        View(SvetloiarskPlan.Shop, V(4, 2.4f, 11), V(0, 2.8f, 1)));

    public static readonly Premises Depot = new(
        BusinessKinds.GarbageDepot, Icons.Bin, Outwards(SvetloiarskPlan.GarbageDepot.Place(GarbageDepot.Doorstep)),
        View(SvetloiarskPlan.GarbageDepot, V(6, 3, 6), V(0, 3.6f, -7)));

    /// <summary>
    /// Has to stay below the four fields: static members are set in the order of the text, and
    /// placed above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Premises> All { get; } = [ScrapYard, Bakery, Shop, Depot];

    /// <summary>Where the player stands after a shift.</summary>
    public Pose Exit => Doorstep with { Position = Doorstep.Position + Doorstep.Forward * ClearOfTheZone };

    /// <summary>
    /// Made on first use and then kept. A copy made by a with expression takes the kept photo
    /// along, even if its Camera is changed.
    /// </summary>
    public Photo Photo => field ??= new Photo(WorldScenery.Shared, Camera) { FieldOfView = Degrees(44) };

    /// <summary>
    /// Both points are in the plot's own coordinates, so the view moves and turns with the plot.
    /// </summary>
    static Pose View(Plot plot, Vector3 from, Vector3 target) => plot.Place(Pose.LookingAt(from, target));

    /// <summary>
    /// These doorsteps face the building, and a half turn makes them face away, as Doorstep
    /// requires.
    /// </summary>
    static Pose Outwards(Pose lookingIn) => new(lookingIn.Position, lookingIn.Yaw + PI);
}
