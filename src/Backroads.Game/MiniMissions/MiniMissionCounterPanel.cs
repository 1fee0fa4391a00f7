namespace Backroads.Game.MiniMissions;

/// <summary>What a mission counts, and how far it has got.</summary>
public sealed class MiniMissionCounterPanel : Component
{
    public required Label descriptionText { get; init; }
    public required Label counterText { get; init; }

    public void SetValuesOnPanel(Phrase description, Phrase counter)
    {
        descriptionText.Text = description;
        counterText.Text = counter;
    }
}
