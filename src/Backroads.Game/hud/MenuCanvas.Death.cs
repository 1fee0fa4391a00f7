/*
 * Switches the red glow and the game-over panel separately; HideAllItems closes the latter but
 * leaves the glow alone.
 */
namespace Backroads.Game.Hud;

// Poor health, and its end.
public sealed partial class MenuCanvas
{
    public required Widget redGlowPanel { get; init; }

    public required Widget gameOverPanel { get; init; }

    public void ActiveRedGlowPanel(bool isActive) => redGlowPanel.Show(isActive);

    public void ActiveGameOverPanel(bool isActive) => gameOverPanel.Show(isActive);
}
