namespace Backroads.Playtest;

/// <summary>What happened on one drive of the <see cref="HumanDriver"/>.</summary>
public sealed class DriveLog
{
    /// <summary>Where each hit that cost the car health happened, and the car's speed just after it.</summary>
    public List<(Vector2 Where, float Kmh)> Hits { get; } = [];

    /// <summary>Where the car stood still against something and had to back off.</summary>
    public List<Vector2> Stalls { get; } = [];

    /// <summary>Presses of the key that sets the car upright.</summary>
    public int Uprightings { get; set; }

    /// <summary>The farthest that the middle of the car strayed from the way, in metres.</summary>
    public float Wandering { get; set; }

    /// <summary>How long it had a wheel off the road, away from the ends of the way.</summary>
    public float SecondsOffRoad { get; set; }

    /// <summary>How often a steering key went down.</summary>
    public int SteeringPresses { get; set; }

    public bool HasArrived { get; set; }

    public float Seconds { get; set; }

    public override string ToString() =>
        $"{(HasArrived ? "arrived" : "did not arrive")} in {Seconds:0} s, {Hits.Count} hits "
        + $"[{string.Join("; ", Hits.Select(hit => $"{Place(hit.Where)} at {hit.Kmh:0} km/h"))}], "
        + $"{Stalls.Count} stalls [{string.Join("; ", Stalls.Select(Place))}], {Uprightings} uprightings, "
        + $"strayed {Wandering:0.0} m, {SecondsOffRoad:0.0} s off the road, {SteeringPresses} presses of A or D";

    static string Place(Vector2 point) => $"{point.X:0} {point.Y:0}";
}
