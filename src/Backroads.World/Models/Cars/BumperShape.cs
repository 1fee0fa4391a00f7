namespace Backroads.World.Models.Cars;

/// <summary>A bumper across the nose or the tail, and how far its ends sweep back round the corners.</summary>
public readonly record struct BumperShape(Vector3 Centre, Vector2 Size, float Wrap)
{
    const float Margin = 0.02f;
    const float Ahead = 0.1f;

    /// <summary>A box that holds the bumper and nothing of the body behind it but the tips of its ends.</summary>
    public (Vector3 Least, Vector3 Most) Region
    {
        get
        {
            float outwards = Sign(Centre.Z);
            var (front, back) = (Centre.Z + outwards * Ahead, Centre.Z - outwards * (Wrap + Margin));
            var (x, y) = (Size.X / 2 + Margin, Size.Y / 2 + Margin);
            return (V(Centre.X - x, Centre.Y - y, Min(front, back)), V(Centre.X + x, Centre.Y + y, Max(front, back)));
        }
    }
}
