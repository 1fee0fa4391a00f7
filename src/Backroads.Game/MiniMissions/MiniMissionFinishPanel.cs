namespace Backroads.Game.MiniMissions;

/// <summary>The result of a run, over the world in slow motion.</summary>
public sealed class MiniMissionFinishPanel : Component
{
    const float SlowMotion = 0.2f;
    const float SpeedKeptEachStep = 0.95f;

    public required Label remainMissionText { get; init; }
    public required Label rewardText { get; init; }
    public required Button nextMissionButton { get; init; }
    public required Button quitButton { get; init; }
    public required MiniMissionCongratsPanel congratsPanel { get; init; }

    /// <summary>Beside this panel and not in it: a start can fail while no result is shown.</summary>
    public required Widget noInternetPanel { get; init; }

    public void SetValueOnPanel()
    {
        var manager = MiniMissionsManager.Instance;
        var (test, mission) = (manager.currentTestHolder!, manager.currentMiniMission!);
        remainMissionText.Text = WordIDs.miniMissionRemind.Text() + " " + test.RemainMissionInTest();
        rewardText.Text = WordIDs.reward.Text() + " " + mission.reward + "₽";

        var next = test.GetNextMission(mission.missionID);
        nextMissionButton.Show(next is not null);
        nextMissionButton.ClearListeners();
        if (next is not null)
            nextMissionButton.AddListener(next.PreStartMission);

        var prize = next is null && manager.GetCurrentReward(test.testID) is { IsGranted: false } due ? due : null;
        congratsPanel.Node.Show(prize is not null);
        congratsPanel.SetCongratsImage(test.prizeSprite);
        quitButton.Text = prize is null ? WordIDs.exit.Text() : Phrase.Of("missions.claim");
        quitButton.ClearListeners();
        quitButton.AddListener(prize is null ? mission.FinishMission : prize.GetRewartForTest);
    }

    public void ActiveNoInternetPanel(bool isActive) => noInternetPanel.Show(isActive);

    protected override void OnShow() => Time.Scale = SlowMotion;

    // The player cannot steer behind the panel, so the car must not roll on into a tree.
    protected override void OnStep()
    {
        if (ChangeController.Instance is { playerInCar: true, currentCar: { isGrounded: true } car })
            car.Body.Velocity *= SpeedKeptEachStep;
    }

    protected override void OnHide() => Time.Scale = 1;
}
