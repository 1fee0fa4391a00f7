/*
 * Checks when routines resume, which clock their waits follow and what ends them. Each test starts
 * a routine on an Owner, a bare component, and drives a headless game until the waits have run
 * out.
 */
namespace Backroads.Tests.Engine.Routines;

public class RoutineTests
{
    /// <summary>
    /// Waits on the game clock last 2 / scale real seconds: 10 at scale 0.2 and 2/15 at 15. Real
    /// waits last 2 whatever the scale, even at 0, where game time stands still.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(false, 0.2f, 10)]
    [InlineData(false, 15, 2 / 15f)]
    [InlineData(true, 0, 2)]
    [InlineData(true, 15, 2)]
    public void TwoSecondsTakeAsLongAsTheirClockSays(bool isReal, float scale, float realSeconds)
    {
        using var game = HeadlessGame.Empty();
        Time.Scale = scale;
        var routine = game.Scene.Root.Attach(new Owner()).Run([isReal ? Wait.RealSeconds(2) : Wait.Seconds(2)]);

        game.WaitUntil(() => !routine.IsRunning, within: 20);

        Assert.Equal(realSeconds, Time.RealElapsed, tolerance: 0.02);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitInsideTheCallAndThenWaitByWait()
    {
        using var game = HeadlessGame.Empty();
        List<long> frames = [];
        game.Scene.Root.Attach(new Owner()).Run(Steps());
        Assert.Single(frames);

        game.Wait(1);

        // Frame 0 is noted inside Run. NextFrame resumes in frame 1, the first EndOfFrame at the
        // end of that same frame, and the second, asked for when frame 1 is already ending, in
        // frame 2. Until then holds on to frame 5.
        Assert.Equal([0, 1, 1, 2, 5], frames);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(IsFifth) })
            {
                frames.Add(Time.Frame);
                yield return wait;
            }
            frames.Add(Time.Frame);
        }

        static bool IsFifth() => Time.Frame >= 5;
    }

    [Fact]
    public void HidingTheOwnerEndsItsRoutinesForGoodAndNobodyElses()
    {
        using var game = HeadlessGame.Empty();
        var hidden = game.Scene.Root.Add(new Entity("panel"));
        List<string> finished = [];
        hidden.Attach(new Owner()).Run(Finish("hidden"));
        game.Scene.Root.Attach(new Owner()).Run(Finish("other"));

        // Showing the owner again must not revive the routine, though the 2 seconds that follow
        // outlast its wait of 1.
        hidden.Hide();
        hidden.Show();
        game.Wait(2);

        Assert.Equal(["other"], finished);

        IEnumerable<Wait> Finish(string name)
        {
            yield return Wait.Seconds(1);
            finished.Add(name);
        }
    }

    sealed class Owner : Component;
}
