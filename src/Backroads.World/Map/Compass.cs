namespace Backroads.World.Map;

/// <summary>The yaw that turns the front (+z) of a plot, building or prop to each quarter.</summary>
public static class Compass
{
    public const float South = 0;
    public const float East = PI / 2;
    public const float North = PI;
    public const float West = -PI / 2;

    public static float Towards(Vector2 direction) => Atan2(direction.X, direction.Y);
}
