/*
 * Builds roads from short stretches, each handed to the site as a callback that draws it at the
 * detail of the builder it is given. Lay cuts up the road and adds discs at its open ends; each
 * callback makes a new RoadStretch, which first gathers the roads nearby. From afar a stretch is
 * one plain strip; closer up it is a carriageway, two verges and markings. At a junction the roads
 * in greater stay whole, and this one is cut against them.
 */
namespace Backroads.World.Landscape;

/// <summary>
/// Draws some metres of a road, draped on the ground. At a junction the lesser road flares out and is cut off at the
/// greater one's edge, so that no two surfaces lie on each other.
/// </summary>
sealed class RoadStretch
{
    const float Longest = 16;
    const float FlareLength = 6;
    const float FlareWidth = 3;

    /// <summary>Just under the surface of the finest stretch.</summary>
    const float RiserFoot = 0.025f;

    readonly MeshBuilder b;
    readonly Road road;
    readonly RoadProfile profile;
    readonly List<Road> neighbours;
    readonly List<Road> greater;

    RoadStretch(MeshBuilder builder, Road road, Vector2 middle)
    {
        b = builder;
        this.road = road;
        profile = RoadProfile.Of(road.Kind);
        // Later tests see only the roads found here, so the reach from the middle has to cover
        // half a stretch, 8 m, and the 6 m flare beyond it.
        neighbours = [.. Atlas.Roads.Where(other => other != road && other.Nearest(middle).EdgeGap < Longest + FlareLength)];
        var earlier = Atlas.Roads.TakeWhile(other => other != road);
        // Between roads of one kind the earlier in Atlas.Roads wins. Without this tie-break
        // neither would give way and their surfaces would overlap.
        greater = [.. neighbours.Where(other => other.Kind > road.Kind || other.Kind == road.Kind && earlier.Contains(other))];
    }

    /// <summary>
    /// Twice the clearance keeps the carriageway above the verges, which lie at one clearance and
    /// are tucked under its edge.
    /// </summary>
    float Lift => b.Clearance() * 2;

    public static void Lay(Site site, Road road)
    {
        // Rounding up and sharing the length evenly avoids a short last piece: 40 m gives three
        // stretches of 13.3 m.
        int count = (int)Ceiling(road.Length / Longest);
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (road.Length * i / count, road.Length * (i + 1) / count);
            var middle = road.PointAt((from + to) / 2).XZ();
            site.Draw(middle, b =>
            {
                if (!b.IsFittings)
                    new RoadStretch(b, road, middle).Draw(from, to);
            });
        }
        Vector2[] ends = road.IsLoop ? [] : [road.Start, road.End];
        foreach (var end in ends)
            site.Draw(end, b => RoundOff(b, road, end));
    }

    static void RoundOff(MeshBuilder b, Road road, Vector2 end)
    {
        const int Sides = 12;
        if (b.Detail < DetailLevel.Middle)
            return;
        var profile = RoadProfile.Of(road.Kind);
        // The first radius is 0, so that ring's corners meet at the end point and the inner cells
        // form a fan. The disc lies at half a clearance, below the road and its verges, and only
        // the part beyond the end shows.
        float[] radii = [0, road.Width / 2, road.Width / 2 + profile.Verge];
        b.Weave(Sides, 2, (side, ring) =>
        {
            var point = end + Foliage.Outward(side * Tau / Sides).XZ() * radii[ring];
            return b.Draped(point, b.Clearance() / 2, ring == 2 ? GroundColours.Land(point) : profile.Paint);
        });
    }

    /// <summary>Where a point lies on a road, unless it is off its side or beyond its ends.</summary>
    static RoadSpot? Upon(List<Road> roads, Vector2 point, float margin = 0)
    {
        foreach (var other in roads)
        {
            var spot = other.Nearest(point);
            // A positive margin widens the road and a negative one narrows it. The first match in
            // the list is returned, which need not be the nearest road.
            if (spot.EdgeGap < margin && (other.IsLoop || spot.Distance > 0 && spot.Distance < other.Length))
                return spot;
        }
        return null;
    }

    void Draw(float from, float to)
    {
        // A junction gets the finest steps even at middle detail, because the flare and the cut
        // edge are only as smooth as the stations are close.
        int steps = b.Detail == DetailLevel.Far ? 2 : b.IsNear || greater.Count > 0 ? 8 : 4;
        float[] stations = [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps))];
        // From afar roads are not cut at junctions, so each kind gets its own height: at a
        // clearance of 0.08, kind 0 lies at 0.16 and kind 2 at 0.24.
        float lift = b.Detail == DetailLevel.Far ? Lift * (1 + (int)road.Kind / 4f) : Lift;
        if (!b.IsNear && greater.Count == 0)
        {
            // The signs 1 and -1 swap the two sides of the strip, so that the risers at the two
            // ends face opposite ways.
            Riser(from, 1, lift);
            Riser(to, -1, lift);
        }
        if (b.Detail == DetailLevel.Far)
        {
            b.Weave(1, steps, (side, i) => Corner(stations[i], (0.5f - side) * road.Width, lift));
            return;
        }
        Carriageway(stations);
        foreach (int side in BothSides)
            Verge(stations, side);
        new RoadMarkings(b, road, Lift, point => Upon(neighbours, point, FlareWidth) is null).Draw(from, to);
    }

    /// <summary>A coarser stretch lies higher than a finer one; this closes the step, where grass would show.</summary>
    void Riser(float distance, int inward, float lift) =>
        b.Weave(1, 1, (side, row) => Corner(distance, (0.5f - side) * road.Width * inward, row == 0 ? RiserFoot : lift));

    int Corner(float distance, float side, float lift) =>
        b.Corner(Bridge.Surface(road, distance, side) + Up * lift, Up, profile.Paint);

    /// <summary>
    /// Carriageway and Verge both take the width from here, so their edges agree. The flare grows
    /// with the square of nearness: nothing at 6 m from the greater road, 0.75 m at 3 m and the
    /// full 3 m at its edge, on each side.
    /// </summary>
    float HalfWidth(float distance)
    {
        var centre = road.PointAt(distance).XZ();
        float nearness = Upon(greater, centre, FlareLength) is { } spot ? Clamp01(1 - spot.EdgeGap / FlareLength) : 0;
        float ragged = road.Kind == RoadKind.Dirt ? (Noise.At(centre.X / 5, centre.Y / 5) - 0.5f) * 0.5f : 0;
        return road.Width / 2 + FlareWidth * nearness * nearness + ragged;
    }

    void Carriageway(float[] stations)
    {
        // Mirrors the half profile, skipping the centre band so that it is not doubled: shares 0,
        // 0.5 and 1 become -1, -0.5, 0, 0.5 and 1.
        RoadProfile.Band[] bands =
            [.. profile.Bands.Skip(1).Reverse().Select(band => band with { Share = -band.Share }), .. profile.Bands];
        (int Corner, bool IsCut)[]? behind = null;
        foreach (float distance in stations)
        {
            float halfWidth = HalfWidth(distance);
            var row = bands.Select(band => CutCorner(distance, band.Share * halfWidth, band.Paint)).ToArray();
            for (int i = 1; behind is not null && i < row.Length; i++)
            {
                // Only a cell with four cut corners is dropped. One that is partly cut stays,
                // since its moved corners close the seam along the greater road.
                if (row[i - 1].IsCut && row[i].IsCut && behind[i - 1].IsCut && behind[i].IsCut)
                    continue;
                b.Join(behind[i - 1].Corner, behind[i].Corner, row[i].Corner);
                b.Join(behind[i - 1].Corner, row[i].Corner, row[i - 1].Corner);
            }
            behind = row;
        }
    }

    (int Corner, bool IsCut) CutCorner(float distance, float side, Paint paint)
    {
        var point = Bridge.Surface(road, distance, side);
        // A corner that falls on a greater road is moved out to 3 cm inside that road's edge, so
        // the surfaces meet without a gap: on a road 8 m wide, to 3.97 m from its centre.
        var cut = Upon(greater, point.XZ());
        if (cut is { } spot)
            point = Terrain.At(
                spot.Position.XZ() + Unit((point - spot.Position) with { Y = 0 }).XZ() * (spot.Road.Width / 2 - 0.03f));
        // On a bridge the terrain's slope belongs to the ground below, so the deck is lit as
        // level.
        var normal = Bridge.At(road, distance) is null ? Terrain.Normal(point.XZ()) : Up;
        float wear = 0.94f + 0.12f * Noise.At(point.X / 3.5f, point.Z / 3.5f);
        return (b.Corner(point + Up * Lift, normal, paint * wear), cut is not null);
    }

    /// <summary>The paving of a plot that comes up to the road here, and so takes the place of the shoulder.</summary>
    static Paint? Forecourt(Vector2 point) =>
        Terrain.PlotGap(point) < 3 && Atlas.Plots.FirstOrDefault(plot => plot.Gap(point) < 1.5f) is { } fronting
            ? PlotPaving.PaintOf(fronting.Paving)
            : null;

    void Verge(float[] stations, int side) => b.Weave(2, stations.Length - 1, (column, i) =>
    {
        // Counts from the road, 0, to the grass, 2. The columns are reversed on one side so that
        // both verges face up.
        int outward = side < 0 ? column : 2 - column;
        float halfWidth = HalfWidth(stations[i]);
        // A bridge has no ground beside its deck, so the verge shrinks to no width there.
        float width = Bridge.At(road, stations[i]) is null ? profile.Verge : 0;
        var point = Bridge.Surface(road, stations[i], side * (halfWidth - 0.1f + width * outward / 2));
        float grass = outward == 2 ? 1 : outward * (road.Kind == RoadKind.Highway ? 0.1f : 0.5f);
        var paint = Forecourt(point.XZ()) ?? profile.Shoulder.Mix(GroundColours.Land(point.XZ()), grass);
        // A wide shoulder spans creases of the ground, which would show through it.
        float camber = road.Kind == RoadKind.Highway && outward > 0 && width > 0 ? 0.04f : 0;
        // More than half a metre inside another road the verge sinks below the ground, so that it
        // does not show on that road.
        float lift = Upon(neighbours, point.XZ(), -0.5f) is null ? b.Clearance() : -b.Clearance();
        if (Upon(neighbours, point.XZ(), FlareLength) is null)
            lift += camber;
        return b.Corner(point + Up * lift, Terrain.Normal(point.XZ()), paint);
    });
}
