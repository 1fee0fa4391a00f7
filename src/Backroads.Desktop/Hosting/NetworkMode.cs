namespace Backroads.Desktop.Hosting;

/// <summary>Whether the game counts as online: by the system's word, or by the player's.</summary>
public enum NetworkMode
{
    Auto,
    On,
    Off,
}
