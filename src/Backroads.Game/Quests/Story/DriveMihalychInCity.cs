namespace Backroads.Game.Quests;

/// <summary>The second quest: Mihalych rides in the passenger seat to the clinic.</summary>
public sealed class DriveMihalychInCity : StoryQuest
{
    const string IsSit = "IsSit";

    public required Entity destinationPoint { get; init; }

    public required Animator animator { get; init; }

    public required Pose startMihalychPosition { get; init; }

    public required int reward { get; init; }

    protected override Quest Quest => Story.driveMihalychInCity;

    Entity mihalych => Villager;

    /// <summary>He boards the player's own car, whatever else they may have driven last.</summary>
    public void MihalychInCar()
    {
        Begin("mission_2_start");
        var passengerSit = CarPool.Instance.currentCar!.Node.FindInChildren<PassengerSit>()!.passengerSit;
        passengerSit.Add(mihalych).LocalPose = Pose.Origin;
        animator.SetBool(IsSit, true);
        destinationPoint.Show();
    }

    public void MihalychDelivered()
    {
        Alight();
        Pay(reward);
        Complete("mission_2_end");
    }

    public void Restart()
    {
        Alight();
        Fail();
    }

    void Alight()
    {
        mihalych.SetParent(null);
        mihalych.Pose = startMihalychPosition;
        animator.SetBool(IsSit, false);
        destinationPoint.Hide();
    }
}
