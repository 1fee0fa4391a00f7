namespace Backroads.Engine.Graphics;

/// <summary>A lamp that moves and hides with its entity.</summary>
public sealed class LampView(Lamp lamp) : Listed<LampView>
{
    public Lamp Lamp { get; set; } = lamp;
}
