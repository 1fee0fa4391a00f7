namespace Backroads.Engine.Graphics;

/// <summary>Collects the flat-shaded, vertex-coloured triangles of a model, and its solids, lamps and lettering.</summary>
public sealed partial class MeshBuilder(DetailLevel detail)
{
    public DetailLevel Detail { get; private set; } = detail;

    public bool IsNear => Detail == DetailLevel.Near;

    /// <summary>Only solids and lamps are wanted.</summary>
    public bool IsFittings => Detail == DetailLevel.Fittings;

    /// <summary>From the current frame to the model's, or to the world's in scenery.</summary>
    public Matrix4x4 Transform { get; private set; } = Matrix4x4.Identity;

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three to a triangle.</summary>
    public List<int> Indices { get; } = [];

    public List<Lettering> Letterings { get; } = [];

    public List<Solid> Solids { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>Solids that stop only a camera's eye: the crowns of trees, bushes.</summary>
    public List<Solid> Screens { get; } = [];

    /// <summary>Solids that stop only people: the air over a low fence.</summary>
    public List<Solid> Barriers { get; } = [];

    /// <summary>Solids that stop only cars: the depth behind a guard rail.</summary>
    public List<Solid> Fenders { get; } = [];

    /// <summary>Forgets all that was built, to build something else, at the given level.</summary>
    public void Clear(DetailLevel detail)
    {
        Detail = detail;
        Transform = Matrix4x4.Identity;
        Vertices.Clear();
        Indices.Clear();
        Letterings.Clear();
        Solids.Clear();
        Lamps.Clear();
        Screens.Clear();
        Barriers.Clear();
        Fenders.Clear();
    }

    /// <summary>Moves the frame until the result is disposed.</summary>
    public Scope At(Vector3 origin, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var scope = new Scope(this, Transform);
        var frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(yaw, pitch, roll);
        Transform = (frame with { Translation = origin }) * Transform;
        return scope;
    }

    public Scope At(Pose pose)
    {
        var scope = At(Vector3.Zero);
        Transform = pose.Matrix * Transform;
        return scope;
    }

    public void Add(Model model, Vector3 origin = default, float yaw = 0, float scale = 1) =>
        new Placement(model, origin, yaw, scale).AddTo(this);

    /// <summary>Adds a corner for <see cref="Join"/>, for surfaces whose colour or normal varies.</summary>
    public int Corner(Vector3 point, Vector3 normal, Paint paint)
    {
        if (IsFittings)
            return 0;
        var turned = Unit(Vector3.TransformNormal(normal, Transform));
        Vertices.Add(new Vertex(Vector3.Transform(point, Transform), turned, paint));
        return Vertices.Count - 1;
    }

    /// <summary>Makes a triangle of three corners, counter-clockwise seen from outside.</summary>
    public void Join(int a, int b, int c)
    {
        if (!IsFittings)
            Indices.AddRange(a, b, c);
    }

    /// <summary>A flat, one-sided polygon, counter-clockwise seen from outside and all in sight of its first point.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> points)
    {
        if (IsFittings)
            return;
        var normal = AreaNormal(points);
        if (normal.LengthSquared() < 1e-14f)
            return;
        int first = Vertices.Count;
        foreach (var point in points)
            Corner(point, normal, paint);
        for (int i = 2; i < points.Length; i++)
            Join(first, first + i - 1, first + i);
    }

    public void Tri(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Face(paint, a, b, c);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Face(paint, a, b, c, d);

    /// <summary>Writes on whatever lies just behind <paramref name="centre"/>, facing +z.</summary>
    public void Text(string text, Vector3 centre, float width, float height, Paint ink)
    {
        if (IsFittings)
            return;
        var frame = Matrix4x4.CreateTranslation(centre) * Transform;
        Letterings.Add(new Lettering(text, frame, V(width, height), ink));
    }

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 transform) : IDisposable
    {
        public void Dispose() => builder.Transform = transform;
    }
}
