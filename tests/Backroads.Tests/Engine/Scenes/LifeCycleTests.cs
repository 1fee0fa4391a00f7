/*
 * Checks the life of entities and components: the order of wake, show, start, frame, hide and
 * destroy, the reach of singletons, searches, parenting, faults, focus and key state. Most tests
 * hang Spy components on entities; each Spy writes its entity's name and the callback into the
 * shared list, and TakeCalls turns that list into one string to compare. The test framework makes
 * a new instance of the class for each test, so the list starts empty.
 */
namespace Backroads.Tests.Engine.Scenes;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    /// <summary>
    /// Callbacks go in passes over the whole tree, parents before children: wake and show entity by
    /// entity, then the starts, then the frames. The hidden entity appears in none of them.
    /// </summary>
    [Fact]
    public void WhenASceneOpensEverythingLiveWakesInOrderBeforeAnythingStarts()
    {
        using var game = HeadlessGame.Open([Build], 0);

        Assert.Equal(
            "a wake, a show, b wake, b show, c wake, c show, a start, b start, c start, a frame, b frame, c frame",
            TakeCalls());

        IEnumerable<float> Build(Scene scene)
        {
            scene.Root.Holding(Spied("a").Holding(Spied("b"), Spied("hidden").Hidden()), Spied("c"));
            // Nothing may wake while the scene is still being built.
            Assert.Empty(calls);
            yield return 1;
        }
    }

    [Fact]
    public void ShowingWakesOnceAndAtOnceWithChildrenWhileStartComesLater()
    {
        using var game = HeadlessGame.Empty();
        var child = Spied("b");
        var parent = game.Scene.Root.Add(Spied("a").Hidden().Holding(child));

        parent.Show();
        Assert.Equal("a wake, a show, b wake, b show", TakeCalls());
        // The parent is hidden again before a frame has run, so its start and its child's stay
        // pending. They come in the first frame after the second Show, which raises no second
        // wake.
        parent.Hide();
        game.Frame();
        Assert.Equal("a hide, b hide", TakeCalls());
        // IsShown is the child's own setting, while IsLive also depends on its parents.
        Assert.True(child is { IsShown: true, IsLive: false });

        parent.Show();
        game.Frame();
        Assert.Equal("a show, b show, a start, b start, a frame, b frame", TakeCalls());
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameAndWithdrawsTheInstance()
    {
        using var game = HeadlessGame.Empty();
        var doomed = game.Scene.Root.Add(Spied("a").With(new Manager()));

        doomed.Destroy();
        // Destroy merely marks the entity: it still starts and gets its frame, and the instance
        // can be found until the frame ends.
        Assert.NotNull(Manager.Existing);
        game.Frame();

        Assert.Equal("a wake, a show, a start, a frame, a hide, a destroy", TakeCalls());
        Assert.Null(Manager.Existing);
        Assert.Empty(game.Scene.Root.Children);
    }

    [Fact]
    public void EachSceneHasItsOwnInstanceButTheFirstLastingOneStays()
    {
        using var game = HeadlessGame.Open([Build], 0);
        var (firstManager, firstKeeper) = (Manager.Instance, Keeper.Instance);
        // A stopped clock must not carry over into the next scene; the scale is checked to be 1
        // again after opening.
        Time.Scale = 0;

        game.Runtime.OpenScene(0);
        game.Frame();

        Assert.NotSame(firstManager, Manager.Instance);
        Assert.Same(firstKeeper, Keeper.Instance);
        Assert.True(firstKeeper.IsActive);
        // The second build makes another keeper, which has to give way to the first. Neither is
        // found under the new scene's root.
        Assert.Null(game.Scene.Root.FindInChildren<Keeper>(includeHidden: true));
        Assert.Equal(1, Time.Scale);

        static IEnumerable<float> Build(Scene scene)
        {
            scene.Root.Holding(new Entity("keeper").With(new Keeper()), new Entity("manager").With(new Manager()));
            yield return 1;
        }
    }

    /// <summary>
    /// The tree is a(b(hidden(c)), d). Leaving out a hidden entity leaves out its whole branch, so
    /// c goes missing too although it is not hidden itself.
    /// </summary>
    [Theory]
    [InlineData(false, "a b d")]
    [InlineData(true, "a b hidden c d")]
    public void SearchesGoDepthFirst(bool includeHidden, string expected)
    {
        var root = Spied("a").Holding(Spied("b").Holding(Spied("hidden").Hidden().Holding(Spied("c"))), Spied("d"));

        Assert.Equal(expected, string.Join(' ', root.FindAllInChildren<Spy>(includeHidden).Select(s => s.Node.Name)));
    }

    [Fact]
    public void AnEntityFollowsItsParentAndKeepsItsPlaceWhenItChangesParent()
    {
        using var game = HeadlessGame.Empty();
        var car = game.Scene.Root.Add(new Entity("car", V(10, 0, 0), yaw: PI / 2));
        var rider = game.Scene.Root.Add(new Entity("rider", V(8, 0, 0)));

        rider.SetParent(car);
        // The car is turned by a quarter, so its local z axis lies along world x. The rider, 2
        // behind it in x, therefore gets the local position (0, 0, -2).
        Assert.True(Vector3.Distance(V(0, 0, -2), rider.LocalPosition) < 1e-4f);
        car.Pose = new Pose(V(0, 5, 0));
        rider.SetParent(null);

        // With the car at (0, 5, 0) and no longer turned, the local offset is also the world
        // offset. The rider's local yaw of -PI / 2, which made up for the car's turn, likewise
        // becomes its world yaw.
        Assert.True(Vector3.Distance(V(0, 5, -2), rider.Position) < 1e-4f);
        Assert.Equal(-PI / 2, rider.Yaw, 1e-4f);
    }

    [Fact]
    public void AFaultIsLoggedWithItsStackAndPlayGoesOnButItFailsAHeadlessTest()
    {
        using (var game = HeadlessGame.Empty(new HeadlessHost { SurvivesFaults = true }))
        {
            // The broken entity comes first, so a frame noted for "a" shows that the fault did not
            // stop the components after it.
            game.Scene.Root.Holding(new Entity("broken").With(new Thrower()), Spied("a"));
            game.Frame();
            Assert.Contains("a frame", calls);
            Assert.Contains("Thrower.OnFrame", Assert.Single(game.Host.Errors));
        }

        // A host without SurvivesFaults lets the exception out of Frame, so a fault cannot pass
        // unnoticed in other tests.
        using var strict = HeadlessGame.Empty();
        strict.Scene.Root.Attach(new Thrower());
        Assert.Throws<FormatException>(() => strict.Frame());
    }

    [Fact]
    public void LosingFocusSuspendsTheGameAndReleasesHeldKeys()
    {
        using var game = HeadlessGame.Empty();
        game.Scene.Root.Add(Spied("a"));
        game.Runtime.Input.Press(Key.W);
        game.Frame();
        // Drops the wake, show, start and first frame, leaving the calls made from the loss of
        // focus onwards.
        TakeCalls();

        game.Runtime.SetFocus(false);
        // A whole second passes without a frame call, as the game is suspended.
        game.Wait(1);
        game.Runtime.SetFocus(true);
        game.Frame();

        Assert.Equal("a focus False, a focus True, a frame", TakeCalls());
        Assert.False(Input.IsHeld(Key.W));
    }

    [Fact]
    public void ATapShorterThanAFrameCountsOnceAndCanBeUsedUp()
    {
        using var game = HeadlessGame.Empty();
        // Both press and release arrive before the frame. The first frame shows the key as held
        // and pressed, and the release is put off to the second, so a quick tap is not lost.
        game.Runtime.Input.Press(Key.E);
        game.Runtime.Input.Release(Key.E);

        game.Frame();
        // TakePress uses the press up, which is why WasPressed is false within the same frame.
        Assert.True(Input.IsHeld(Key.E) && Input.TakePress(Key.E));
        Assert.False(Input.WasPressed(Key.E));
        game.Frame();
        Assert.True(Input.WasReleased(Key.E) && !Input.IsHeld(Key.E));
    }

    Entity Spied(string name) => new Entity(name).With(new Spy(calls));

    /// <summary>
    /// Emptying the list makes each comparison cover just the calls since the last one.
    /// </summary>
    string TakeCalls()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    sealed class Manager : Singleton<Manager>;

    sealed class Keeper : Lasting<Keeper>;

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new FormatException();
    }

    sealed class Spy(List<string> calls) : Component
    {
        protected override void OnWake() => Note("wake");

        protected override void OnShow() => Note("show");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnHide() => Note("hide");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocus(bool hasFocus) => Note($"focus {hasFocus}");

        void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
