/*
 * Builds a container, the rubbish that fills it and a separate heap. Bin and Filling share one
 * frame, so drawing both at the same pose makes a full container. Filling and Heap are made from
 * Bag and Litter, which take their variation from the Dice passed in; the fixed seeds make each
 * build come out alike.
 */
namespace Backroads.World.Models.Work;

/// <summary>A street container and what is thrown into it.</summary>
public static class Rubbish
{
    public const float BinWidth = 1;
    public const float BinHeight = 1.15f;

    const float Castor = 0.09f;

    /// <summary>Open at the top and on castors, with its origin on the ground.</summary>
    public static readonly Model Bin = new(b =>
    {
        static Vector3[] Square(float height, float side) => MeshBuilder.Rect(Up * height, side, side);

        const float Floor = 2 * Castor;
        const float Foot = BinWidth * 0.78f;
        var paint = Palette.Green;
        b.SolidBox(Up * BinHeight / 2, V(BinWidth, BinHeight, BinWidth));
        b.Loft([Square(Floor, Foot), Square(Floor + 0.16f, Foot + 0.04f)], paint.Mix(Palette.Rust, 0.6f), capPaint: Palette.Black);
        var (low, high) = (Square(Floor + 0.16f, Foot + 0.04f), Square(BinHeight, BinWidth));
        for (int i = 0; i < low.Length; i++)
        {
            int next = (i + 1) % low.Length;
            b.TwoSided(paint, low[i], low[next], high[next], high[i]);
            b.Bar(high[i], high[next], 0.07f, paint * 0.7f);
            b.Bar(low[i], high[i], 0.05f, paint * 0.8f);
            // Moves in from the corner: 0.41 * 0.8 = 0.328. The scaling shrinks the height too, so
            // Y is set again to the radius, which rests the wheel on the ground with its top at
            // the floor.
            var wheel = (low[i] * 0.8f) with { Y = Castor };
            b.Cylinder(wheel - V(0, 0, 0.035f), wheel + V(0, 0, 0.035f), Castor, Palette.Rubber, 8);
        }
        for (int side = 0; b.IsNear && side < low.Length; side++)
        {
            using var _ = b.At(default, side * PI / 2);
            // The walls lean out by 0.09 over 0.81 of height, an angle of 0.11, and at 0.78 the
            // wall is at 0.459. The lettering takes the same tilt and hangs 0.009 in front.
            using var face = b.At(V(0, 0.78f, 0.468f), pitch: 0.11f);
            b.Text("ТБО", default, 0.55f, 0.26f, Palette.White);
        }
    });

    /// <summary>What fills a <see cref="Bin"/>, in its frame.</summary>
    public static readonly Model Filling = new(b =>
    {
        var dice = new Dice(5);
        // The ring's 0.27 plus a bag's radius of 0.22 makes 0.49, inside the container's half
        // width of 0.5.
        foreach (var spot in MeshBuilder.Ring(Up * (BinHeight - 0.04f), Up, 0.27f, 5))
            Bag(b, spot + Up * dice.Range(0, 0.1f), 0.22f, dice);
        Bag(b, Up * (BinHeight + 0.22f), 0.22f, dice);
        Litter(b, V(-0.2f, BinHeight + 0.24f, 0.22f), dice);
    });

    /// <summary>A truck's load, tipped out.</summary>
    public static readonly Model Heap = new(b =>
    {
        const float Radius = 1.7f;
        const float Height = 1.3f;
        var dice = new Dice(9);
        b.Lathe(default, 8, Palette.DarkTimber, Radius, 0, 0.2f, Height);
        for (int i = 0; i < 44; i++)
        {
            // The square root spreads the 44 pieces evenly over the area instead of crowding the
            // middle, and a turn of 2.4, close to the golden angle, keeps them from lining up.
            // Height falls as share grows, from about 1.29 near the centre to 0.14 at the edge.
            float share = Sqrt((i + 0.5f) / 44);
            var spot = V(Sin(i * 2.4f) * Radius * share, Height * (1.1f - share), Cos(i * 2.4f) * Radius * share);
            if (i % 4 == 0)
                Litter(b, spot + Up * 0.1f, dice);
            else
                Bag(b, spot, 0.3f, dice);
        }
    });

    static void Bag(MeshBuilder b, Vector3 centre, float radius, Dice dice)
    {
        var paint = dice.Pick(Palette.Iron * 0.7f, Palette.Blue, Palette.Navy, Palette.White, Palette.Mint).Shiny(0.3f);
        b.Blob(centre, new Vector3(radius), paint, dice);
        b.Lathe(centre + Up * radius * 0.8f, 4, paint, 0.02f, 0, 0.07f, 0.12f);
    }

    static void Litter(MeshBuilder b, Vector3 centre, Dice dice)
    {
        using var _ = b.At(centre, dice.Range(0, Tau), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        b.Box(default, V(0.36f, 0.24f, 0.28f), Palette.PaleTimber);
        b.Lathe(V(0.1f, 0.05f, 0), 6, Palette.Leaf.Shiny(0.6f), 0.045f, 0, 0.045f, 0.2f, 0.016f, 0.27f, 0.016f, 0.34f);
    }
}
