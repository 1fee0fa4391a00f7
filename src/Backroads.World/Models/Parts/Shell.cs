namespace Backroads.World.Models.Parts;

/// <summary>The body of a building, centred on the origin: its plan, and the heights of its floor and eaves.</summary>
public readonly record struct Shell(float Width, float Depth, float Floor, float Eaves)
{
    public static readonly IReadOnlyList<Wall> AllWalls = Enum.GetValues<Wall>();

    public float Height => Eaves - Floor;

    /// <summary>The same body for a frame that is turned by a quarter.</summary>
    public Shell Turned => this with { Width = Depth, Depth = Width };

    public float LengthOf(Wall wall) => wall is Wall.Front or Wall.Back ? Width : Depth;

    /// <summary>Moves the frame to the ground under the middle of a wall, with +z pointing out of it.</summary>
    public MeshBuilder.Scope On(MeshBuilder b, Wall wall, float standOff = 0)
    {
        float yaw = (int)wall * PI / 2;
        float reach = Turned.LengthOf(wall) / 2 + standOff;
        return b.At(V(Sin(yaw), 0, Cos(yaw)) * reach, yaw);
    }

    /// <summary>Makes the body solid from the ground to the eaves.</summary>
    public void MakeSolid(MeshBuilder b, float margin = 0.15f) =>
        b.SolidBox(Up * Eaves / 2, V(Width + 2 * margin, Eaves, Depth + 2 * margin));
}
