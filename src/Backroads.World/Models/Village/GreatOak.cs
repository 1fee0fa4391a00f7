namespace Backroads.World.Models.Village;

/// <summary>The tree that Poddubnevo is named after.</summary>
public static class GreatOak
{
    public static readonly Model Model = new(b =>
        new Broadleaf(23, 1.3f, Palette.DarkTimber, 0x5C8A34) { CrownRadius = 12, Bare = 0.22f, Clumps = 40 }.Build(b, new Dice(11)));
}
