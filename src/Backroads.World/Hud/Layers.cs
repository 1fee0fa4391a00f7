namespace Backroads.World.Hud;

/// <summary>What lies above what on the screen of the world.</summary>
static class Layers
{
    public const int Waypoints = 0;
    public const int RedGlow = 5;
    public const int Touch = 10;
    public const int Minimap = 100;
    public const int Hud = 105;
    public const int Speech = 107;
    public const int FullMap = 110;
    public const int Menu = 120;
    public const int Dying = 125;
    public const int Adverts = 130;
    public const int Notices = 140;
}
