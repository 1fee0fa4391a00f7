namespace Backroads.Engine.Ui;

/// <summary>The root of a scene's widgets.</summary>
public sealed class Screen() : Widget("Screen")
{
    internal void HandleInput()
    {
    }

    internal void Arrange(Vector2 windowSize)
    {
    }
}
