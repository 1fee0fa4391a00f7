/*
 * Shows the destination while the parcel is under way, and ends either in Success, which pays
 * before completing the step, or in Restart, which fails it without pay.
 */
namespace Backroads.Game.Quests;

/// <summary>The last quest of the story: a parcel for Mihalych's sister.</summary>
public sealed class DeliveryPackageForMihalych : StoryQuest
{
    bool isStart;

    public required Entity destination { get; init; }

    public required int reward { get; init; }

    protected override Quest Quest => Story.deliveryPackageForMihalych;

    protected override bool IsVillagerLeaving => isStart;

    public void StartQuest()
    {
        Begin("mission_5_start");
        SetRunning(true);
    }

    public void Success()
    {
        SetRunning(false);
        Pay(reward);
        Complete("mission_5_end");
    }

    public void Restart()
    {
        SetRunning(false);
        Fail();
    }

    /// <summary>
    /// The assignment's value is passed on, so the flag that lets the villager leave and the
    /// destination change together.
    /// </summary>
    void SetRunning(bool isRunning) => destination.Show(isStart = isRunning);
}
