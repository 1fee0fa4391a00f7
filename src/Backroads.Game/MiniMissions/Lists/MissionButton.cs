/*
 * Shows a mission's saved state afresh whenever the button is shown, and leaves the click to
 * SetListener in the subclasses. testID and missionID must be set before that, as the saved data
 * is looked up by them.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>A mission in a list: done, ready, or locked until the one before it is done.</summary>
public abstract class MissionButton : Component
{
    public int testID { get; set; }
    public int missionID { get; set; }
    public Widget lockImage { get; set; } = null!;
    public Widget completeImage { get; set; } = null!;

    public bool IsComplete => IsDone(missionID);

    Button currentButton => (Button)Node;

    public void CheckState()
    {
        // Mission 0 has none before it and is open from the beginning; mission 3 opens once 2 is
        // saved as done.
        bool isOpen = IsComplete || missionID == 0 || IsDone(missionID - 1);
        completeImage.Show(IsComplete);
        lockImage.Show(!isOpen);
        currentButton.IsInteractable = isOpen;
    }

    protected abstract void SetListener();

    protected override void OnWake() => currentButton.AddListener(SetListener);

    protected override void OnShow() => CheckState();

    bool IsDone(int mission) => SavedData.GetComleteMiniMission(testID, mission) > 0;
}
