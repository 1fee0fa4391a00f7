namespace Backroads.Game.Hud;

// The shift that is worked both on foot and at the wheel.
public sealed partial class MenuCanvas
{
    public required MenuWorkPanel workPanel { get; init; }
}
