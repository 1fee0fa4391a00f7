namespace Backroads.Game.Hud;

/// <summary>Tells the level that a business asks of its buyer.</summary>
public sealed class LowLevelPanel : Singleton<LowLevelPanel>
{
    public required Label levelText { get; init; }

    public void ShowLevel(int level) => levelText.Text = $"{level}";
}
