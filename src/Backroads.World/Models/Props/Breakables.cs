using Backroads.Game.Props;
using Backroads.Kits.Fracture;

namespace Backroads.World.Models.Props;

/// <summary>Wooden things that a car smashes to pieces.</summary>
public static class Breakables
{
    public const float PanelWidth = 2.4f;

    const float PanelHeight = 1.4f;
    const int PiecesOfPanel = 5;
    const float PieceMass = 4;

    /// <summary>Farther than a car gets in one physics step.</summary>
    const float Warning = 1.3f;

    static readonly Vector3 PieceSize = V(PanelWidth / PiecesOfPanel - 0.02f, PanelHeight, 0.1f);
    static readonly Model[] Boards = [.. Enumerable.Range(0, PiecesOfPanel).Select(PairOfBoards)];

    static readonly Placement[] Panel =
    [
        .. Strokes.Spread(PiecesOfPanel, PanelWidth).Select((x, i) => new Placement(Boards[i], V(x, PanelHeight / 2, 0))),
    ];

    static readonly Model WholePanel = Together(Panel);

    /// <summary>A length of board fence along x, <see cref="PanelWidth"/> wide, that stands on its pose.</summary>
    /// <remarks>No jump clears it, as none clears a fence of the scenery, and a car still breaks it.</remarks>
    public static Entity FencePanel(Pose pose) =>
        Wooden(pose, WholePanel, V(PanelWidth, PanelHeight, 0.16f), Panel, Fences.BarrierTop);

    /// <summary>Panels on the terrain from one point of the map to another.</summary>
    public static Entity Fence(Vector2 from, Vector2 to)
    {
        int count = (int)Round(Vector2.Distance(from, to) / PanelWidth);
        var along = Vector2.Normalize(to - from);
        return new Entity("Board fence").Holding(Strokes.Spread(count, count * PanelWidth).Select(offset =>
            FencePanel(new Pose(Terrain.At((from + to) / 2 + along * offset), Atan2(-along.Y, along.X)))));
    }

    /// <summary>Anything else. <c>FindInChildren&lt;Prefractured&gt;()</c> tells when it breaks, and restores it.</summary>
    /// <param name="size">Of the box that the whole fills, standing on the pose.</param>
    /// <param name="parts">Each model declares its own solids.</param>
    /// <param name="barrierTop">How high above the pose it stops people while whole, if higher than it is.</param>
    public static Entity Wooden(
        Pose pose, Model whole, Vector3 size, IReadOnlyList<Placement> parts, float barrierTop = 0)
    {
        var dust = new Entity("Dust", Up * size.Y / 2);
        var emitter = dust.Attach(new ParticleEmitter(ParticleStyle.Dust));
        dust.With(new DestroyObjectByTime { timeBeforeDestroy = 3, isNeedDisabe = true }).Hide();
        var pieces = new Entity("Pieces").Holding(parts.Select(Piece)).Holding(dust).Hidden();
        var fracture = new Prefractured { Pieces = pieces };
        fracture.Broken += () =>
        {
            dust.Show();
            emitter.Burst(6);
        };
        var middle = Up * size.Y / 2;
        var intact = new Entity("Whole", pose).With(
            new ModelView(whole) { ViewDistance = 140 },
            new Collider(new Solid.Box(size).At(middle)) { Meets = Layer.All & ~Layer.Ground },
            new Body { Mass = PieceMass * parts.Count, HasGravity = false, IsEnabled = false },
            new Zone(new Solid.Box(size + new Vector3(2 * Warning)).At(middle)) { Mask = Layer.Vehicle },
            new FractureWood(),
            new SetFracturesPosition(),
            fracture);
        if (barrierTop > size.Y)
        {
            var air = size with { Y = barrierTop - size.Y };
            intact.With(new Collider(new Solid.Box(air).At(Up * (size.Y + air.Y / 2)))
            {
                Layer = Layer.Barrier,
                Meets = Layer.Player | Layer.Person,
            });
        }
        return new Entity("Breakable").Holding(intact, pieces);
    }

    public static Model Together(IReadOnlyList<Placement> parts) => new(b =>
    {
        foreach (var part in parts)
            part.AddTo(b);
    });

    static Entity Piece(Placement part) => new Entity("Piece", part.Position, part.Yaw).With(
        new ModelView(part.Model) { ViewDistance = 90 },
        new Body { Mass = PieceMass, Drag = 0.5f, SpinDrag = 1.5f, SleepSpeed = 0.3f },
        new Collider(part.Model) { Layer = Layer.Ragdoll, Meets = Layer.Ground | Layer.Vehicle },
        new HideObjectOnTime());

    static Model PairOfBoards(int seed) => new(b =>
    {
        b.SolidBox(default, PieceSize);
        var dice = new Dice(seed);
        foreach (float x in Strokes.Spread(2, PanelWidth / PiecesOfPanel))
        {
            float top = PanelHeight / 2 - dice.Range(0, 0.08f);
            float foot = -PanelHeight / 2 - 0.08f;
            var paint = Palette.GreyTimber.Mix(Palette.PaleTimber, dice.Next()) * dice.Range(0.8f, 1);
            ReadOnlySpan<Vector3> board =
            [
                V(x - 0.11f, foot, 0.03f), V(x + 0.11f, foot, 0.03f),
                V(x + 0.11f, top - 0.1f, 0.03f), V(x, top, 0.03f), V(x - 0.11f, top - 0.1f, 0.03f),
            ];
            b.TwoSided(paint, board);
        }
        if (!b.IsNear)
            return;
        foreach (int side in BothSides)
            b.Box(V(0, side * 0.35f, -0.005f), V(PanelWidth / PiecesOfPanel, 0.09f, 0.06f), Palette.Timber);
        if (seed == 0)
            b.Box(V(-0.2f, -0.08f, -0.06f), V(0.11f, PanelHeight + 0.1f, 0.11f), Palette.DarkTimber);
    });
}
