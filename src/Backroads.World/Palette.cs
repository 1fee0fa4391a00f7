/*
 * Holds the shared colours from which the scenery builders paint their models. Each is a hex
 * literal that converts implicitly to Paint, with red, green and blue from the high byte down:
 * Red, 0xC23A2C, has 194 red, 58 green and 44 blue. Builders use a colour as it stands or derive
 * another from it with Mix, Glowing, Faded or a multiplication, so a change here also shifts the
 * shades derived from it.
 */
namespace Backroads.World;

/// <summary>The colours of a late summer, for models and screens alike.</summary>
public static class Palette
{
    // Screens
    public static readonly Paint Ink = 0x1A2032;
    public static readonly Paint Paper = 0xF8F5EC;
    public static readonly Paint Mist = 0xB8C0D0;
    public static readonly Paint Amber = 0xFFCB5C;
    public static readonly Paint Good = 0x8FD464;
    public static readonly Paint Danger = 0xF4606C;
    public static readonly Paint Info = 0x62B6F4;

    // Land
    public static readonly Paint Grass = 0x587F36;
    public static readonly Paint Meadow = 0x86A044;
    public static readonly Paint Leaf = 0x6C9A38;
    public static readonly Paint Needles = 0x28503A;
    public static readonly Paint Straw = 0xCCAC5C;
    public static readonly Paint Sand = 0xC2B083;
    public static readonly Paint Earth = 0x9C805C;
    public static readonly Paint Water = 0x235C80;
    public static readonly Paint Asphalt = 0x626368;

    // Materials
    public static readonly Paint Timber = 0x8E6238;
    public static readonly Paint DarkTimber = 0x5A4230;
    public static readonly Paint PaleTimber = 0xCFAE7C;
    public static readonly Paint GreyTimber = 0x9A8C78;
    public static readonly Paint Brick = 0xB0644A;
    /// <summary>
    /// The airfield's slabs, their tar joints and the faded rubber marks are computed from this
    /// colour, so changing it moves all three at once.
    /// </summary>
    public static readonly Paint Concrete = 0xB4B2A8;
    public static readonly Paint Plaster = 0xE8D8B0;
    public static readonly Paint Slate = 0x7C8488;
    public static readonly Paint Iron = 0x50545A;
    public static readonly Paint Rust = 0x94502E;
    public static readonly Paint Rubber = 0x242426;
    /// <summary>
    /// The cast is needed because an int literal has no Shiny method, and C# does not try an
    /// implicit conversion to find one on Paint.
    /// </summary>
    public static readonly Paint Chrome = ((Paint)0xD8DCE0).Shiny(0.8f);
    public static readonly Paint Gold = ((Paint)0xF0B838).Shiny(0.5f);
    public static readonly Paint Glass = ((Paint)0x2C3E50).Shiny(0.9f);
    public static readonly Paint Lamplight = 0xFFD9A0;

    // Painted things
    public static readonly Paint White = 0xF4F0E4;
    public static readonly Paint Black = 0x1C1C1E;
    public static readonly Paint Red = 0xC23A2C;
    public static readonly Paint Cherry = 0x8E2620;
    public static readonly Paint Orange = 0xF09020;
    public static readonly Paint Ochre = 0xD8AC50;
    public static readonly Paint Yellow = 0xFFD040;
    public static readonly Paint Green = 0x3C8A68;
    public static readonly Paint Mint = 0x8CCBB0;
    public static readonly Paint Teal = 0x3AA0A4;
    public static readonly Paint SkyBlue = 0x5AA0C0;
    public static readonly Paint Blue = 0x2F78B4;
    public static readonly Paint Navy = 0x2E4468;
    public static readonly Paint Pink = 0xE8588A;
}
