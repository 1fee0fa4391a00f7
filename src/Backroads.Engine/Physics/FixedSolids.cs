/*
 * Gives each fixed solid its own rigid body, at once for small sets and on demand for large ones.
 * Arrange sorts the waiting solids into a grid over x and z, and RaiseWithin creates those whose
 * cells meet the given bounds. Once raised, a solid stays in the solver until Remove and is only
 * placed again when the collider moves.
 */
using Jitter2.Dynamics;

namespace Backroads.Engine.Physics;

/// <summary>
/// The solids of a collider that has no body. When there are many, each enters the solver only once a body or a ray
/// comes near, so a whole map costs next to nothing to open.
/// </summary>
sealed class FixedSolids
{
    const int MostAtOnce = 64;
    const float CellSize = 16;

    readonly PhysicsWorld world;
    readonly Collider collider;
    readonly IReadOnlyList<Solid> solids;
    /// <summary>
    /// Runs parallel to solids; null means not raised yet.
    /// </summary>
    readonly RigidBody?[] rigids;
    /// <summary>
    /// Holds indices into solids by cell key. A solid that spans several cells is listed in each.
    /// </summary>
    readonly Dictionary<int, List<int>> waitingByCell = [];
    Pose pose;

    public FixedSolids(PhysicsWorld world, Collider collider, Pose pose)
    {
        this.world = world;
        this.collider = collider;
        this.pose = pose;
        solids = collider.Solids;
        rigids = new RigidBody?[solids.Count];
        if (IsLazy)
            world.LazySolids.Add(this);
        Arrange();
    }

    bool IsLazy => solids.Count > MostAtOnce;

    public void MoveTo(Pose target)
    {
        if (target == pose)
            return;
        pose = target;
        Arrange();
    }

    public void RaiseWithin(Bounds bounds)
    {
        for (int x = Cell(bounds.Low.X); x <= Cell(bounds.High.X); x++)
        {
            for (int z = Cell(bounds.Low.Z); z <= Cell(bounds.High.Z); z++)
            {
                // Taking the list out means a cell is worked through once, and later visits cost
                // one lookup.
                if (!waitingByCell.Remove(Key(x, z), out var waiting))
                    continue;
                foreach (int index in waiting)
                    Raise(index);
            }
        }
    }

    public void Remove()
    {
        world.LazySolids.Remove(this);
        foreach (var rigid in rigids)
        {
            if (rigid is not null)
                world.Remove(rigid);
        }
    }

    /// <summary>
    /// Rounds down, so -1 m falls in cell -1, not 0. The clamp keeps the cell within 16 bits for
    /// Key; whatever lies farther out shares the edge cell.
    /// </summary>
    static int Cell(float metres) => (int)Floor(Math.Clamp(metres / CellSize, short.MinValue, short.MaxValue));

    /// <summary>
    /// Unique because z spans just 65536 values: (1, -1) gives 65535 and (1, 0) gives 65536.
    /// </summary>
    static int Key(int x, int z) => (x << 16) + z;

    void Arrange()
    {
        // The cells depend on the pose, so after a move the old lists are wrong for solids still
        // waiting.
        waitingByCell.Clear();
        for (int i = 0; i < solids.Count; i++)
        {
            if (rigids[i] is { } rigid)
                Place(rigid, solids[i]);
            else if (IsLazy)
                Defer(i);
            else
                Raise(i);
        }
    }

    void Defer(int index)
    {
        var bounds = Bounds.Of(solids[index], pose);
        for (int x = Cell(bounds.Low.X); x <= Cell(bounds.High.X); x++)
        {
            for (int z = Cell(bounds.Low.Z); z <= Cell(bounds.High.Z); z++)
            {
                if (!waitingByCell.TryGetValue(Key(x, z), out var waiting))
                    waitingByCell[Key(x, z)] = waiting = [];
                waiting.Add(index);
            }
        }
    }

    void Raise(int index)
    {
        // A solid listed in several cells comes by once for each, and must not be created twice.
        if (rigids[index] is not null)
            return;
        var rigid = rigids[index] = world.CreateFixed(collider);
        Place(rigid, solids[index]);
        rigid.AddShapes(Shapes.Fixed(solids[index]), MassInertiaUpdateMode.Preserve);
    }

    void Place(RigidBody rigid, Solid solid)
    {
        var placed = pose.ToWorld(solid.Pose);
        rigid.Position = placed.Position;
        // Normalized because multiplying rotations lets rounding pull the length away from 1.
        rigid.Orientation = Quaternion.Normalize(placed.Rotation);
    }
}
