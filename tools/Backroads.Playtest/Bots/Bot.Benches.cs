namespace Backroads.Playtest;

// Where a car that leaves the street by a gate ends up.
public static partial class Bot
{
    /// <summary>Nose to the fence, turned a little, with its front on the bench before a house.</summary>
    public static Pose AstrideBench(Homestead home)
    {
        const float Turn = 0.3f;
        const float OutFromBench = 1.5f;
        const float Lift = 0.6f;
        var bench = home.Bench;
        return bench.ToWorld(new Pose(V(0, Lift, OutFromBench), Turn));
    }
}
