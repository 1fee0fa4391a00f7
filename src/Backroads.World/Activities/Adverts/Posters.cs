/*
 * Makes the posters that the advert board shows, all from one layout: a column of words beside a
 * picture of the goods. Each call of All builds new widgets, but the two photos are static and
 * shared between them.
 */
using Backroads.World.Models.Food;

namespace Backroads.World.Activities.Adverts;

/// <summary>What the district's own businesses have to say for themselves.</summary>
static class Posters
{
    const float DiscSize = 500;

    /// <summary>
    /// Yaw and Pitch are given in degrees here and converted, as are those of the photo below.
    /// </summary>
    static readonly Photo Hatchback =
        new(CarKinds.Twelve.Design.Parked(Palette.Yellow)) { Yaw = Degrees(142), Pitch = Degrees(14) };
    static readonly Photo Bread = new(Bakes.Assortment) { Yaw = Degrees(-12), Pitch = Degrees(34) };

    public static Widget[] All() =>
    [
        Poster("cafe", Icons.Cafe, Foods.Shashlyk.foodSprite, 0xC8502A, 0x4A1620),
        Poster("showroom", Icons.CarKey, Hatchback, 0x2F86C4, 0x16224A),
        Poster("bakery", Icons.Bakery, Bread, 0x2E9078, 0x12343C),
    ];

    static Widget Poster(string business, Picture emblem, Picture goods, Paint light, Paint dark)
    {
        var words = Kit.Column(
            Kit.Row(Kit.Badge(emblem, Palette.Amber, 56), Kit.Text(Line("name"), 26, Palette.Amber, isBold: true)).Spaced(16),
            Kit.Text(Line("slogan"), 52, Palette.Paper, isBold: true),
            Kit.Text(Line("pitch"), 21, Palette.Paper.Faded(0.85f)),
            Kit.Row(Kit.Chip(Icons.Pin, Palette.Amber, Kit.Strong(Line("where"))))).Spaced(22).Wide(500);
        // The inner disc is 400 across, 0.8 of 500, and lies within the outer one, so the two
        // tints add up to a stronger middle behind the goods.
        var picture = Kit.Overlay(Disc(DiscSize, 0.08f), Disc(DiscSize * 0.8f, 0.12f), new Image(goods)).Sized(660, DiscSize);
        return Kit.Overlay(Kit.Row(words, picture).Spaced(20).At(Anchor.Centre))
            .Skinned(new Skin(dark) { FadesTo = light, FadesSideways = true });

        // The key is put together from the business's name: "cafe" needs advert.cafe.name,
        // .slogan, .pitch and .where. A new poster needs the same four phrases.
        Phrase Line(string part) => Phrase.Of($"advert.{business}.{part}");
    }

    static Widget Disc(float size, float opacity) =>
        new Widget("Disc").Sized(size, size).At(Anchor.Centre).Skinned(new Skin(Palette.Amber.Faded(opacity), Skin.Round));
}
