/*
 * Holds the named sets of five paints that a house model draws from. House uses Walls for the
 * cladding, Gable for gables and veranda boards, Accent for doors and shutters, and Roof for
 * coverings other than thatch, so changing one value here alters each model built with that set.
 */
namespace Backroads.World.Models.Village;

/// <summary>The paints that go together on one house and its fence.</summary>
public sealed record HouseColours(Paint Walls, Paint Gable, Paint Accent, Paint Roof, Paint Fence)
{
    /// <summary>
    /// The order is walls, gable, accent, roof, fence. All five are Paint, so two swapped arguments
    /// still compile.
    /// </summary>
    public static readonly HouseColours Honey = new(Palette.Timber, 0x3F86B0, Palette.Blue, 0xA24836, Palette.SkyBlue);
    public static readonly HouseColours Walnut = new(0x74553A, Palette.Ochre, Palette.Green, 0x4C7C62, 0xE4DECC);
    public static readonly HouseColours Amber = new(0xA87844, 0x84583A, Palette.Teal, 0x56708A, 0x4E9068);
    public static readonly HouseColours Weathered = new(0x85735F, 0x5E8E6E, 0x4070B0, 0x8C5A44, Palette.GreyTimber);
    public static readonly HouseColours Pine = new(0xB88A50, 0xA84A38, Palette.Cherry, 0x5C8468, Palette.PaleTimber);

    public static readonly HouseColours Moss = new(0x4E9468, 0xE0D2A0, 0xA04A34, 0x8A8E90, 0xB89C70);
    public static readonly HouseColours Cornflower = new(0x5896C4, 0xE8E2D0, Palette.Navy, 0x9A4A3A, Palette.White);
    public static readonly HouseColours Mustard = new(0xDDB04C, 0x8A5A38, Palette.Green, 0x7A4636, 0x5E9A78);
    public static readonly HouseColours Rowan = new(0xB0543E, 0xE8D8B0, Palette.Green, 0x66727C, 0xD8C8A0);

    public static readonly HouseColours Chalk = new(0xF6F0E0, 0x4C8CC0, Palette.Blue, 0xC0683E, 0xC8A870);
    public static readonly HouseColours Cream = new(0xF2E2BC, 0x4E9068, Palette.Green, 0xB0523A, 0xBC9C68);
    public static readonly HouseColours Bluing = new(0xD4E2EC, 0xE8E2D0, Palette.Teal, 0xC87848, 0xC0A478);
    /// <summary>
    /// The walls share Palette.Brick with the chimney that House builds on any cladding but
    /// whitewash.
    /// </summary>
    public static readonly HouseColours Kiln = new(Palette.Brick, 0xE8D8B0, Palette.Teal, 0x5E8070, 0x5E9A9C);
}
