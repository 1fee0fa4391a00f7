namespace Backroads.Engine.Physics;

/// <summary>One hit, as the entity that hears of it sees it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
/// <param name="Speed">The closing speed along the normal before the hit, in m/s.</param>
/// <param name="Impulse">The whole hit, in N·s.</param>
public readonly record struct Impact(Entity Other, Vector3 Point, Vector3 Normal, float Speed, float Impulse);
