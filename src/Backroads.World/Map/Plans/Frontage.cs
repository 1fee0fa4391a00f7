namespace Backroads.World.Map.Plans;

/// <summary>Marks out plots along a village lane, each by a point that lies opposite it or on it.</summary>
public static class Frontage
{
    /// <summary>The grass between a lane and its fences. The two metres next to the lane are kept clear for walking.</summary>
    public const float Verge = 4.5f;

    public static Plot PlotAt(
        this Road lane, float x, float z, float width, float depth, Paving paving = Paving.Meadow, float setback = Verge)
    {
        var spot = lane.Nearest(V(x, z));
        var right = lane.PointAt(spot.Distance, 1) - spot.Position;
        int side = Math.Sign(Vector2.Dot(V(x, z) - spot.Position.XZ(), right.XZ()));
        return Plot.Beside(lane, spot.Distance, side, width, depth, setback, paving);
    }

    public static Homestead Home(
        this Road lane, float x, float z, HouseForm form, Cladding cladding, HouseColours colours, bool hasGarage = false)
    {
        int seed = (int)Abs(x * 7 + z * 13);
        var house = new House(form, cladding, colours, PorchSide: seed / 2 % 2 * 2 - 1) { Seed = seed };
        return new Homestead(lane.PlotAt(x, z, hasGarage ? 28 : 24, 26), house, hasGarage);
    }

    /// <summary>How someone sits on a bench that stands at <paramref name="bench"/>.</summary>
    public static Pose SeatOn(Pose bench) => bench.ToWorld(new Pose(default, PI));
}
