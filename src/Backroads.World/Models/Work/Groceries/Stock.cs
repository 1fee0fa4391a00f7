/*
 * Holds the shop's background products and draws them in rows. ShopShelving walks through Dry or
 * Chilled by index and wraps at the end, and ShopCounter picks one entry by number, so the order
 * of the arrays decides what stands where. Row repeats Body along x and puts the same name card in
 * front of whatever shape Body drew.
 */
namespace Backroads.World.Models.Work;

/// <summary>The tins, jars, packets and bottles that fill the shop's shelves and that nobody ever asks for.</summary>
sealed record Stock(string Name, Stock.Packing Shape, Paint Paint)
{
    public enum Packing { Packet, Tin, Jar, Bottle }

    const float Pitch = 0.25f;

    public static readonly Stock[] Dry =
    [
        new("ЧАЙ", Packing.Packet, Palette.Orange),
        new("ОГУРЦЫ", Packing.Jar, Palette.Grass),
        new("КВАС", Packing.Bottle, Palette.DarkTimber),
        new("ГРЕЧКА", Packing.Packet, Palette.Timber),
        new("ГОРОШЕК", Packing.Tin, Palette.Green),
        new("МАСЛО", Packing.Bottle, Palette.Ochre),
        new("САХАР", Packing.Packet, Palette.Blue),
        new("ВАРЕНЬЕ", Packing.Jar, Palette.Cherry),
        new("КИЛЬКА", Packing.Tin, Palette.Red),
        new("МЁД", Packing.Jar, Palette.Orange),
        new("РИС", Packing.Packet, Palette.Teal),
    ];

    public static readonly Stock[] Chilled =
    [
        new("ВОДА", Packing.Bottle, Palette.SkyBlue),
        new("ПЕЛЬМЕНИ", Packing.Packet, Palette.Cherry),
        new("СМЕТАНА", Packing.Tin, Palette.Teal),
        new("ТАРХУН", Packing.Bottle, Palette.Green),
        new("СЫР", Packing.Packet, Palette.Ochre),
        new("ИКРА", Packing.Jar, Palette.Red),
        new("ТВОРОГ", Packing.Packet, Palette.Navy),
    ];

    /// <summary>A row of it along x, standing on the origin.</summary>
    public void Row(MeshBuilder b, float width)
    {
        // The cast rounds down, so items stand no closer than Pitch and the widest, at 0.2, keep a
        // gap. A width of 1.33 gives 5.32, hence five; a width under 0.25 gives a count of zero.
        foreach (float x in Strokes.Spread((int)(width / Pitch), width))
        {
            using var _ = b.At(V(x, 0, 0));
            Body(b);
            // One depth has to clear all the shapes: the packet's face is at 0.08, and the tin and
            // jar reach 0.083.
            b.Panel(V(0, 0.11f, 0.084f), 0.16f, 0.07f, Palette.White);
            b.Text(Name, V(0, 0.11f, 0.088f), 0.145f, 0.05f, Paint * 0.6f);
        }
    }

    void Body(MeshBuilder b)
    {
        switch (Shape)
        {
            case Packing.Packet:
                b.Stand(default, V(0.2f, 0.27f, 0.16f), Paint);
                b.Diamond(V(0, 0.205f, 0.083f), 0.11f, 0.08f, Palette.Amber);
                break;
            case Packing.Tin:
                b.Lathe(default, 8, Paint, 0.083f, 0, 0.083f, 0.19f);
                b.Lathe(Up * 0.19f, 8, Palette.Chrome, 0.086f, 0, 0.086f, 0.015f);
                break;
            case Packing.Jar:
                b.Lathe(default, 8, Paint.Shiny(0.6f), 0.083f, 0, 0.083f, 0.19f, 0.055f, 0.23f);
                b.Lathe(Up * 0.23f, 8, Palette.Gold, 0.062f, 0, 0.062f, 0.025f);
                break;
            // Bottles come here, and so would a new Packing value without a case of its own.
            default:
                b.Lathe(default, 8, Paint.Shiny(0.6f), 0.08f, 0, 0.08f, 0.18f, 0.025f, 0.26f, 0.025f, 0.3f);
                b.Stand(Up * 0.3f, V(0.045f, 0.025f, 0.045f), Palette.White);
                break;
        }
    }
}
