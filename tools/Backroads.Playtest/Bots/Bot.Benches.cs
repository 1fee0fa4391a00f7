namespace Backroads.Playtest;

// Where a car that leaves the street by a gate ends up.
public static partial class Bot
{
    /// <summary>Nose to the fence, turned a little, with its belly on the bench before a house.</summary>
    public static Pose AstrideBench(Homestead home)
    {
        const float Turn = 0.5f;
        const float BenchTop = 0.8f;
        var bench = home.Bench;
        return new Pose(bench.Position + Up * BenchTop, bench.Yaw + Turn);
    }
}
