/*
 * Records physics callbacks so that tests can check them afterwards, and runs optional actions for
 * checks that must happen during a step or on entering a zone.
 */
namespace Backroads.Tests.Engine.Physics;

/// <summary>Writes down what its entity hears from physics.</summary>
sealed class Witness : Component
{
    public List<string> Heard { get; } = [];

    public List<Impact> Impacts { get; } = [];

    /// <summary>
    /// Counts calls for all entities together, not for each.
    /// </summary>
    public int Stays { get; private set; }

    public Action? Entered { get; init; }

    public Action? Stepped { get; init; }

    protected override void OnStep() => Stepped?.Invoke();

    protected override void OnZoneEnter(Entity other)
    {
        // Noted before the action runs, so the action already finds it in Heard.
        Heard.Add($"enter {other.Name}");
        Entered?.Invoke();
    }

    protected override void OnZoneStay(Entity other) => Stays++;

    protected override void OnZoneExit(Entity other) => Heard.Add($"exit {other.Name}");

    protected override void OnImpact(Impact impact) => Impacts.Add(impact);
}
