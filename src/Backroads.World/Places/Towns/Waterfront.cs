/*
 * Furnishes the promenade of the lakeside town and sets out boats, launch, yachts and nets at
 * fixed world positions. Build calls Promenade first, which works in the walk's own frame, then
 * places floating craft at Waters.Level and leaves the height of things on the strand to the
 * ground.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Places.Towns;

/// <summary>The promenade of Nizhnie Liapki, and the boats on the water and the strand below it.</summary>
static class Waterfront
{
    static readonly Paint[] Hulls = [Palette.Blue, Palette.Red, Palette.Green, Palette.Ochre, Palette.Teal];

    public static void Build(Site site)
    {
        Promenade(site, NizhnieLiapkiPlan.Promenade);
        Vector2[] moorings = [V(126, 580), V(133, 590.5f), V(137, 579.5f), V(123, 600), V(150, 640), V(172, 560)];
        // The sixth mooring wraps round to the first hull colour, and each boat is turned 0.2
        // further than the last so that they do not lie parallel.
        foreach (var (number, point) in moorings.Index())
            site.Add(Fishing.Boat(Hulls[number % Hulls.Length]), point.AtHeight(Waters.Level), 1.3f + number * 0.2f);
        site.Add(Fishing.Launch, V(154.5f, Waters.Level, 585));
        site.Add(Fishing.Yacht(Palette.Red), V(190, Waters.Level, 620), 0.5f);
        site.Add(Fishing.Yacht(Palette.White), V(235, Waters.Level, 560), -0.4f);
        Vector2[] strand = [V(113, 625), V(122, 638), V(134, 655), V(115, 535), V(125, 524)];
        // Hulls is indexed here without wrapping, so an upturned boat at an index of 5 or more
        // would need another colour.
        foreach (var (number, point) in strand.Index())
            site.OnGround(number % 2 == 0 ? Fishing.Upturned(Hulls[number]) : Fishing.Nets, point, -0.9f, room: 4);
    }

    static void Promenade(Site site, Plot walk)
    {
        float pier = walk.Pose.ToLocal(NizhnieLiapkiPlan.Pier.Front).X;
        var edge = new Model(mesh =>
        {
            foreach (int side in BothSides)
            {
                // Leaves an opening 4.4 wide at the pier. On a walk 70 wide with the pier at 10,
                // the railings run from -35 to 7.8 and from 12.2 to 35.
                var (from, to) = (V(pier + side * 2.2f, 0, 0), V(side * walk.Width / 2, 0, 0));
                Enclosures.Railings(mesh, from, to, 1.05f, Palette.White);
            }
        });
        site.Add(Pavings.Area(walk.Width, walk.Depth, Pavings.Tiles), walk);
        site.Add(edge, walk, z: walk.Depth / 2 - 0.3f);
        site.Add(Stalls.Kiosk("ВОБЛА", Palette.Teal), walk, x: 31, z: 3, yaw: PI);
        site.Add(Stalls.KvassBarrel, walk, x: -31, z: 3);
        foreach (var bench in NizhnieLiapkiPlan.Benches)
            site.Add(Seating.ParkBench, bench);
        foreach (float x in (float[])[-21, 7, 18])
        {
            site.Add(Lighting.Globes, walk, x, 4.4f);
            site.Add(Greenery.Bed(6, 1.6f, Palette.Orange), walk, x, -4.2f);
        }
    }
}
