namespace Backroads.World.Models.Parts;

/// <summary>A wall of a building, as seen by someone who faces its front.</summary>
public enum Wall
{
    Front,
    Right,
    Back,
    Left,
}
