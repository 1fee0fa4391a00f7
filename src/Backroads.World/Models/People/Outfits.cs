/*
 * Holds ready-made outfits as shared records that set only what differs from the defaults in
 * Outfit, so a change to a default also changes those that leave it out. The drawing code reads
 * these values to choose shapes as well as paints. The order of the fields matters: the hair
 * colours come before the outfits that use them, and All comes last because it collects the
 * outfits as they stand when it is set.
 */
namespace Backroads.World.Models.People;

/// <summary>The people of the district. Vary one with <c>with</c>.</summary>
public static class Outfits
{
    /// <summary>
    /// Set before the outfits below; placed after them, it would still hold its default value when
    /// they read it.
    /// </summary>
    static readonly Paint Grey = 0xCFCCC4;
    static readonly Paint Fair = 0xD2A556;
    static readonly Paint Dark = 0x2A2220;

    public static readonly Outfit Driver = new()
    {
        Garment = Garment.Jacket,
        Top = 0x7A5236,
        Trim = Palette.Plaster,
        Bottom = 0x3C5A80,
    };

    /// <summary>
    /// The fur hat also makes Heads leave out the ears, and Hairstyles the crown of hair.
    /// </summary>
    public static readonly Outfit Ivanych = new()
    {
        Hair = Grey,
        Whiskers = Whiskers.Beard,
        Headwear = Headwear.FurHat,
        Hat = 0x6E5A48,
        Garment = Garment.Jacket,
        Top = 0x5C6A48,
        Trim = Palette.Red,
        Bottom = 0x4A4640,
        HasBoots = true,
    };

    /// <summary>
    /// No garment is named, so he wears a Shirt, the enum's first value. Balding leaves out the
    /// crown of hair and lowers the hair at the temples.
    /// </summary>
    public static readonly Outfit Mihalych = new()
    {
        Build = Build.Stout,
        Hair = Grey,
        Eyes = 0x5A7048,
        Haircut = Haircut.Balding,
        Whiskers = Whiskers.Moustache,
        HasGlasses = true,
        Top = Palette.Plaster,
        Trim = Palette.DarkTimber,
        Bottom = 0x6A5A48,
    };

    /// <summary>
    /// Trim is left at its default of white, which becomes the piping down the tracksuit's arms and
    /// legs.
    /// </summary>
    public static readonly Outfit Gosha = new()
    {
        Build = Build.Slim,
        Hair = Fair,
        Eyes = 0x4A6E8E,
        Headwear = Headwear.FlatCap,
        Garment = Garment.Tracksuit,
        Top = Palette.Blue,
        Bottom = Palette.Blue * 0.8f,
        Shoes = Palette.White,
    };

    /// <summary>
    /// Stout gives a Girth of 1.16, so an upper arm's radius is 0.058 * 1.16 = 0.067.
    /// </summary>
    public static readonly Outfit Oleg = new()
    {
        Build = Build.Stout,
        Hair = 0x9A5428,
        Garment = Garment.Suit,
        Top = 0x9A2C48,
        Trim = Palette.Gold,
        Bottom = 0x34343A,
    };

    public static readonly Outfit Ildar = new()
    {
        Build = Build.Slim,
        Skin = 0xD49E74,
        Hair = Dark,
        Whiskers = Whiskers.Moustache,
        Garment = Garment.Jacket,
        Top = 0x34363C,
        Trim = Palette.Slate,
        Bottom = 0x44484E,
    };

    /// <summary>
    /// Bottom is left at its default, the same navy as the jacket, which makes the suit match.
    /// </summary>
    public static readonly Outfit Businessman = new()
    {
        Hair = Dark,
        HasGlasses = true,
        Garment = Garment.Suit,
        Top = Palette.Navy,
        Trim = Palette.Red,
    };

    /// <summary>
    /// A striped vest counts as short-sleeved, so the forearms are drawn in the skin's paint.
    /// </summary>
    public static readonly Outfit Fisherman = new()
    {
        Whiskers = Whiskers.Beard,
        Hair = 0x8A5A30,
        Headwear = Headwear.StrawHat,
        Hat = Palette.Straw,
        Garment = Garment.StripedVest,
        Top = Palette.White,
        Trim = Palette.Navy,
        Bottom = 0x5C6A48,
        HasBoots = true,
    };

    public static readonly Outfit Workman = new()
    {
        Headwear = Headwear.PeakedCap,
        Hat = Palette.Red,
        Garment = Garment.TShirt,
        Top = Palette.Ochre,
    };

    /// <summary>
    /// The haircut is left out because Heads draws no Hairstyles under a headscarf; Hair still
    /// paints the strip at the forehead. Her Girth is 1.16 * 0.94 = 1.09.
    /// </summary>
    public static readonly Outfit Granny = new()
    {
        IsWoman = true,
        Build = Build.Stout,
        Hair = Grey,
        Headwear = Headwear.Headscarf,
        Hat = Palette.Red,
        Garment = Garment.Apron,
        Top = Palette.Green,
        HasSkirt = true,
        Bottom = 0x5A4462,
        HasBoots = true,
    };

    /// <summary>
    /// Slim and a woman multiply to a Girth of 0.9 * 0.94 = 0.846, the thinnest that Outfit gives.
    /// </summary>
    public static readonly Outfit Sportswoman = new()
    {
        IsWoman = true,
        Build = Build.Slim,
        Hair = Fair,
        Haircut = Haircut.Plait,
        Garment = Garment.Tracksuit,
        Top = Palette.Pink,
        Shoes = Palette.White,
    };

    /// <summary>
    /// The skirt makes Limbs draw the shins in skin, and the T-shirt does the same for the
    /// forearms.
    /// </summary>
    public static readonly Outfit Townswoman = new()
    {
        IsWoman = true,
        Hair = 0x8A3C22,
        Haircut = Haircut.Bob,
        Garment = Garment.TShirt,
        Top = Palette.Yellow,
        HasSkirt = true,
        Bottom = Palette.Teal,
        Shoes = Palette.Cherry,
    };

    /// <summary>
    /// The skirt takes the default navy of Bottom, and Trim paints the apron.
    /// </summary>
    public static readonly Outfit Saleswoman = new()
    {
        IsWoman = true,
        Hair = Dark,
        Haircut = Haircut.Bun,
        Garment = Garment.Apron,
        Top = Palette.White,
        Trim = Palette.Blue,
        HasSkirt = true,
    };

    /// <summary>
    /// Must stay below the outfits, or those not yet set would go in as null. A new outfit has to
    /// be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> All =
    [
        Driver, Ivanych, Mihalych, Gosha, Oleg, Ildar, Businessman, Fisherman, Workman,
        Granny, Sportswoman, Townswoman, Saleswoman,
    ];
}
