namespace Backroads.Game.Hud;

// The lessons of a first run.
public sealed partial class MenuCanvas
{
    /// <summary>Given by the story, as the lessons point at things in its part of the world.</summary>
    public Widget? startGameTutorPanel { get; set; }

    public void ActiveStartGameTutorial(bool isActive) => startGameTutorPanel?.Show(isActive);
}
