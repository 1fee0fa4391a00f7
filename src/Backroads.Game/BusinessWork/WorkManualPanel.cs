namespace Backroads.Game.Work;

/// <summary>A shift's title and the instruction of the moment.</summary>
public sealed class WorkManualPanel : Component
{
    public required Label manualTitleText { get; init; }

    public required Label manualCurrentText { get; init; }

    public void ShowManual(Phrase titleText, Phrase currentText)
    {
        manualTitleText.Text = titleText;
        manualCurrentText.Text = currentText;
    }
}
