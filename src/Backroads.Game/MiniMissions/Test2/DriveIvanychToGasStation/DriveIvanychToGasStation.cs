/*
 * Seats Ivanych in the active car at the start and takes him out again on reset.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Get into the car, where Ivanych already sits, and drive him to the gas station.</summary>
public sealed class DriveIvanychToGasStation : MiniMission
{
    public required Entity gasStation { get; init; }
    public required Entity Ivanych { get; init; }
    public required Animator animator { get; init; }
    public required Pose playerSpawn { get; init; }
    public required Pose carSpawn { get; init; }

    public override Entity Level => gasStation;

    public override void ResetMission()
    {
        base.ResetMission();
        // Puts him back below the level, so that he does not stay in the player's car.
        gasStation.Add(Ivanych);
    }

    protected override void PreStart()
    {
        MiniMissionsManager.Instance.PutPlayerAt(playerSpawn);
        MiniMissionsManager.PutCarAt(carSpawn);
        // The search must find a PassengerSit, even a hidden one, in whichever car is active.
        var passengerSit = MiniMissionsManager.ActiveCar.FindInChildren<PassengerSit>(includeHidden: true)!.passengerSit;
        // As a child of the seat at its origin, he moves with the car.
        passengerSit.Add(Ivanych).LocalPose = Pose.Origin;
        animator.Play("Riding");
    }

    protected override void DoneMission() => ResetMission();
}
