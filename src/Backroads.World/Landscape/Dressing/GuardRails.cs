/*
 * Walks both sides of the ring road and turns chosen stretches into rows of posts, which Run joins
 * with beams. Funnels at the bridges come first and reserve their ground, so the search for bends,
 * which asks the site for room, takes them into account. A bend also gets warning signs and
 * chevron boards before its rail is laid. Each piece of rail is drawn by the site on its own, with
 * collision hulls in the fittings pass and the visible beam in the others.
 */
using Backroads.World.Models.Country;

namespace Backroads.World.Landscape.Dressing;

/// <summary>Steel barriers round the outside of the ring road's sharp bends and up to its bridges.</summary>
static class GuardRails
{
    const float Bay = 4;
    const float Height = 0.8f;

    /// <summary>
    /// How far behind the rail cars meet a solid as high as it. A rail as thin as it looks let the solver push a car
    /// that struck it at a slant up onto it or through it, where it lay with its wheels off the road.
    /// </summary>
    const float Depth = 2;

    const float Gap = Verges.Shoulder + 0.2f;
    /// <summary>
    /// Curvature is one over the radius, so this means bends tighter than a radius of 150.
    /// </summary>
    const float SharpBend = 1 / 150f;
    const int ShortestRun = 6;
    const int BridgeBays = 5;

    static readonly Road Ring = Highways.Ring;
    static readonly Paint Zinc = 0xC4CACE;

    public static void Build(Site site)
    {
        foreach (int side in BothSides)
        {
            foreach (var bridge in Bridge.All.Where(bridge => bridge.Road == Ring))
            {
                // One bridge bay in from each end, exactly where the bridge's own railing stops.
                Funnel(site, bridge.From + bridge.Length / BridgeWorks.Bays, -1, side);
                Funnel(site, bridge.To - bridge.Length / BridgeWorks.Bays, 1, side);
            }
            for (float distance = 0; distance < Ring.Length; distance += Bay)
            {
                float from = distance;
                // Moves the outer loop's counter as well. If posts 100 to 120 are wanted, it stops
                // at 124; the run of 24 just reaches the shortest allowed, and Bend gets 100 to
                // 120. The outer step then passes over the post that was refused.
                while (IsWanted(site, distance, side))
                    distance += Bay;
                if (distance - from >= ShortestRun * Bay)
                    Bend(site, from, distance - Bay, side);
            }
        }
    }

    /// <summary>
    /// The sign of the curvature tells which way the road turns, so only one side can pass, the
    /// outer one. A curvature of 0.01 passes for side -1 and fails for side 1.
    /// </summary>
    static bool IsWanted(Site site, float distance, int side) =>
        Ring.Curvature(distance) * -side > SharpBend && Bridge.At(Ring, distance) is null
        && site.HasRoom(Ring.Verge(distance, side, Gap + 1.5f), Gap + 1);

    static void Bend(Site site, float from, float to, int side)
    {
        int bays = (int)Round((to - from) / Bay);
        // The ends turn away from the road, so that a car on the shoulder glances off.
        float GapAt(int post) => Gap + 1.5f * Smooth(2.5f, 0, Min(post, bays - post));
        foreach (int direction in BothSides)
        {
            // Traffic of each direction enters at the opposite end, and its sign stands 35 before
            // that: at from - 35 or at to + 35.
            float entry = direction > 0 ? from : to;
            site.Signpost(TrafficSigns.Bend(-side * direction), Ring, entry - direction * 35, direction);
        }
        // Boards at posts 2, 6, 10 and so on serve the two directions in turn. Each is turned by
        // the road's heading 20 before it, to face the drivers coming up to it.
        for (int post = 2; post < bays - 1; post += 4)
        {
            float distance = from + post * Bay;
            int direction = post / 4 % 2 == 0 ? side : -side;
            float yaw = Compass.Towards(Ring.HeadingAt(distance - direction * 20).XZ() * -direction);
            site.OnGround(TrafficSigns.Chevrons(-side * direction), Ring.Verge(distance, side, Gap + 1.2f), yaw);
        }
        Run(site, [.. Enumerable.Range(0, bays + 1).Select(post => Ring.Verge(from + post * Bay, side, GapAt(post)))]);
    }

    /// <summary>
    /// The offset grows with the square of the post number, from 1.2 at the railing to 1.2 + 0.11 *
    /// 25 = 3.95 at post 5, so the barrier leaves the bridge in line and opens gradually.
    /// </summary>
    static void Funnel(Site site, float railingEnd, int outward, int side) => Run(site,
    [
        .. Enumerable.Range(0, BridgeBays + 1)
            .Select(post => Ring.Verge(railingEnd + outward * post * Bay, side, BridgeWorks.Footway + 0.11f * post * post)),
    ]);

    static void Run(Site site, Vector2[] posts)
    {
        for (int i = 1; i < posts.Length; i++)
        {
            var (from, to) = (Terrain.At(posts[i - 1]), Terrain.At(posts[i]));
            bool isLast = i == posts.Length - 1;
            var middle = (from + to) / 2;
            // Measured from the nearest point of the road and flattened, so the deep hull lies
            // behind the rail whichever way the posts are listed.
            var away = Unit((middle - Ring.Nearest(middle.XZ()).Position) with { Y = 0 });
            site.Draw(posts[i], b =>
            {
                Beam(b, from, to, away);
                Post(b, from);
                // Each piece draws the post it starts from, and the last one its end too, so no
                // post is drawn twice.
                if (isLast)
                    Post(b, to);
            });
            // Keeps the ground from what is placed later and asks for room, such as wild trees.
            site.Reserve(posts[i], 1);
        }
    }

    static void Beam(MeshBuilder b, Vector3 from, Vector3 to, Vector3 away)
    {
        var across = Unit(Vector3.Cross(to - from, Up)) * 0.1f;
        Vector3[] Wall(Vector3 foot) => [foot + across, foot - across, foot + across + Up * Height, foot - across + Up * Height];
        Vector3[] Behind(Vector3 foot) => [foot, foot + away * Depth, foot + Up * Height, foot + away * Depth + Up * Height];
        // A diamond in section, widest at 0.62 and running from 0.44 up to the full height.
        Vector3[] Section(Vector3 foot) =>
            [foot + Up * Height, foot + Up * 0.62f + across, foot + Up * 0.44f, foot + Up * 0.62f - across];
        if (b.IsFittings)
        {
            b.SolidHull([.. Wall(from), .. Wall(to)]);
            b.FenderHull([.. Behind(from), .. Behind(to)]);
        }
        else if (b.Detail >= DetailLevel.Middle)
            b.Loft([Section(from), Section(to)], Zinc, caps: false);
    }

    static void Post(MeshBuilder b, Vector3 foot)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Bar(foot - Up * 0.3f, foot + Up * Height, 0.1f, Palette.Slate);
        b.Spire(foot + Up * Height, 0.09f, 0.16f, Palette.Danger.Glowing(Glow.AtNight), 3);
    }
}
