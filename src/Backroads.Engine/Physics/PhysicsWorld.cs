using Jitter2;
using Jitter2.Dynamics;

namespace Backroads.Engine.Physics;

/// <summary>The simulated side of a scene.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    const int Substeps = 4;

    /// <summary>Fixed solids stand ready this far round a moving body, which covers the rays of its wheels.</summary>
    const float ReadyMargin = 2;

    readonly List<Placed> unsynced = [];
    readonly ImpactWatch impacts = new();
    readonly ZoneWatch zoneWatch = new();
    double owed;
    bool isSyncing;

    internal PhysicsWorld()
    {
        Solver.BroadPhaseFilter = new ContactFilter();
        Solver.NarrowPhaseFilter = new ContactCheck();
        Solver.PreSubStep += step => BeforeSubstep(step.SubstepDt);
        Solver.PostSubStep += _ => AfterSubstep();
        isWanted = IsWanted;
        isWantedBySweep = IsWanted;
    }

    internal World Solver { get; } = new()
    {
        SubstepCount = Substeps,
        SolverIterations = (4, 2),
        SolveMode = SolveMode.Deterministic,
        Gravity = -Up * Gravity,
    };

    internal List<Body> Bodies { get; } = [];

    internal List<Zone> Zones { get; } = [];

    internal List<FixedSolids> LazySolids { get; } = [];

    internal Heightfield? Land { get; set; }

    internal bool IsSolving { get; private set; }

    /// <summary>The body whose entity is being moved by physics rather than by the game.</summary>
    internal Body? BeingPosed { get; private set; }

    /// <summary>Bodies whose entities were dragged along by that, and have to be put back.</summary>
    internal List<Body> Displaced { get; } = [];

    public void Dispose() => Solver.Dispose();

    /// <summary>Time scale changes how many steps run, never their length.</summary>
    internal void Advance(float gameSeconds, Schedule schedule)
    {
        owed += gameSeconds;
        if (owed >= Time.Step)
            PoseEntities(1);
        for (; owed >= Time.Step; owed -= Time.Step)
            Step(schedule);
        PoseEntities((float)(owed / Time.Step));
    }

    internal void AwaitSync(Placed component) => unsynced.Add(component);

    /// <summary>Brings the solver up to date with what the game has moved, shown or changed.</summary>
    internal void Sync()
    {
        if (unsynced.Count == 0 || IsSolving || isSyncing)
            return;
        isSyncing = true;
        int done = 0;
        try
        {
            while (done < unsynced.Count)
                unsynced[done++].Sync();
        }
        finally
        {
            unsynced.RemoveRange(0, done);
            isSyncing = false;
        }
    }

    internal RigidBody CreateFixed(Component owner)
    {
        var rigid = Solver.CreateRigidBody();
        rigid.Tag = owner;
        rigid.Friction = 0;
        rigid.MotionType = MotionType.Static;
        return rigid;
    }

    internal void Remove(RigidBody rigid)
    {
        WakeNeighbours(rigid);
        Solver.Remove(rigid);
    }

    internal static void WakeNeighbours(RigidBody rigid)
    {
        foreach (var arbiter in rigid.Contacts)
            ((arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1).Tag as Body)?.Wake();
    }

    internal void Forget(Body body)
    {
        Bodies.Remove(body);
        impacts.Forget(body);
        foreach (var zone in Zones)
            zone.Forget(body);
    }

    void Step(Schedule schedule)
    {
        foreach (var body in Bodies)
            body.NoteLocalPose();
        schedule.Step();
        Sync();
        foreach (var body in Bodies)
            body.Aim();
        for (int i = 0; i < Bodies.Count; i++)
            Bodies[i].RaiseStepping();
        Sync();
        Solve();
        PoseEntities(1);
        impacts.Report();
        Sync();
        zoneWatch.Update(Zones, Bodies);
    }

    void Solve()
    {
        foreach (var body in Bodies)
        {
            body.BeginStep();
            if (body.IsKinematic || !body.IsAwake)
                continue;
            RaiseSolids(body.Bounds.Swept(body.Velocity * Time.Step).Grown(ReadyMargin));
            Land?.Collide(body);
        }
        IsSolving = true;
        Solver.Step(Time.Step, multiThread: false);
        IsSolving = false;
        foreach (var body in Bodies)
            body.EndStep();
    }

    void BeforeSubstep(float seconds)
    {
        foreach (var body in Bodies)
            body.RaiseSubstepping(seconds);
    }

    void AfterSubstep()
    {
        foreach (var body in Bodies)
            impacts.Gather(body);
    }

    void PoseEntities(float share)
    {
        Sync();
        foreach (var body in Bodies)
        {
            BeingPosed = body;
            body.PoseEntity(share);
        }
        // Parents come before their children here, as that is the order in which a move spreads.
        for (int i = 0; i < Displaced.Count; i++)
        {
            BeingPosed = Displaced[i];
            BeingPosed.RestoreEntity();
        }
        Displaced.Clear();
        BeingPosed = null;
        Sync();
    }
}
