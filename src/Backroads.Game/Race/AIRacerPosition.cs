namespace Backroads.Game.Race;

/// <summary>Makes a car a rival in the lap race above it, and keeps track of how far it has come.</summary>
public sealed class AIRacerPosition : Component
{
    public required Pose Grid { get; init; }

    public required RacePilot Pilot { get; init; }

    public CarController Car => field ??= Node.Get<CarController>();

    public LapProgress Progress { get; private set; }

    /// <summary>In a straight line, to the player's way point.</summary>
    public float distanceToWP => controller.DistanceToWP(Entity.Position);

    LapsRaceController controller => field ??= Node.FindInParents<LapsRaceController>()!;

    /// <summary>Stands the car on its place, mended and fuelled, with its engine running.</summary>
    public void ReturnToGrid(LapProgress start)
    {
        Progress = start;
        Car.PlaceAt(Grid);
        Car.Repair();
        Car.fuelTank = Car.fuelTankCapacity;
        Car.Input = Pilot;
        Car.StartEngine();
        Pilot.BeginRace(Runtime.Dice);
    }

    internal void Reach(int pointID) => Progress = Progress.Reaching(pointID);
}
