/*
 * Builds the groceries that customers ask for as models, with size vectors for their outlines;
 * milk and juice share CartonSize. A model draws its body first and then sets labels and
 * decoration a few millimetres further along +z, since pieces in one plane would fight for the
 * same depth. Carton and Label are shared helpers that work in the frame of the model that calls
 * them. Crisps writes its measures out, so a change to BagSize has to be repeated there.
 */
using Backroads.World.Models.Food;

namespace Backroads.World.Models.Work;

/// <summary>What customers ask for. Each is centred on its origin, with its label towards +z.</summary>
static class Goods
{
    public static readonly Vector3 BreadSize = V(0.27f, 0.17f, 0.17f);
    public static readonly Vector3 CartonSize = V(0.16f, 0.32f, 0.13f);
    public static readonly Vector3 BagSize = V(0.23f, 0.3f, 0.1f);
    public static readonly Vector3 MeatSize = V(0.26f, 0.22f, 0.12f);
    public static readonly Vector3 TubSize = V(0.2f, 0.26f, 0.2f);

    public static readonly Model Bread = new(b =>
    {
        using (b.At(-Up * BreadSize.Y / 2, PI / 2, scale: 0.62f))
            b.TinLoaf(BakeWare.Crust);
        // BreadSize.Z puts the front at 0.085. The paper, 0.004 thick and centred on 0.084, ends
        // at 0.086 and so stands 0.001 proud.
        Label(b, "ХЛЕБ", V(0, -0.035f, 0.084f), 0.17f, Palette.White, Palette.Cherry);
    });

    public static readonly Model Milk = new(b =>
    {
        Carton(b, Palette.White, Palette.Blue);
        Label(b, "МОЛОКО", V(0, 0.045f, 0.066f), 0.16f, Palette.Blue, Palette.White);
        b.Roundel(V(0, -0.075f, 0.067f), 0.04f, Palette.SkyBlue, 12);
        // The base meets the roundel's edge: 0.015 above its centre, a circle of radius 0.04
        // reaches 0.037 to each side. Both lie in one plane, which doesn't show because they share
        // one colour.
        b.Cutout(V(0, -0.06f, 0.067f), Palette.SkyBlue, -0.037f, 0, 0.037f, 0, 0, 0.06f);
    });

    public static readonly Model Juice = new(b =>
    {
        Carton(b, Palette.Green, Palette.Orange);
        Label(b, "СОК", V(0, 0.05f, 0.066f), 0.16f, Palette.White, Palette.Green);
        b.Roundel(V(0, -0.065f, 0.067f), 0.06f, Palette.Orange, 14);
        b.Diamond(V(0.025f, -0.008f, 0.069f), 0.06f, 0.025f, Palette.Good);
    });

    public static readonly Model Crisps = new(b =>
    {
        static Vector3[] Course(float y, float width, float depth) => MeshBuilder.Rect(Up * y, width, depth);

        b.Loft(
            [Course(-0.15f, 0.23f, 0.01f), Course(-0.1f, 0.21f, 0.1f), Course(0.09f, 0.21f, 0.1f), Course(0.15f, 0.23f, 0.01f)],
            Palette.Red.Shiny(0.5f));
        b.Box(Up * 0.145f, V(0.235f, 0.02f, 0.02f), Palette.Yellow);
        Label(b, "ЧИПСЫ", V(0, 0.05f, 0.051f), 0.19f, Palette.Yellow, Palette.Cherry);
        for (int crisp = -1; crisp <= 1; crisp++)
        {
            // Neighbours are 0.045 apart and overlap, so each is 0.002 further out than the last:
            // z is 0.052, 0.054 and 0.056, in front of the bag's face at 0.05.
            var centre = V(crisp * 0.045f, -0.04f - Abs(crisp) * 0.015f, 0.054f + crisp * 0.002f);
            b.Roundel(centre, 0.04f, Palette.Amber * (0.95f + crisp * 0.08f), 9);
        }
    });

    /// <summary>A steak on a tray that stands on its edge.</summary>
    public static readonly Model Meat = new(b =>
    {
        b.Box(V(0, 0, -0.02f), MeatSize with { Z = 0.08f }, Palette.Black);
        b.Ball(V(0, 0.03f, 0.02f), V(0.12f, 0.072f, 0.025f), Palette.White, 10);
        b.Ball(V(-0.004f, 0.026f, 0.028f), V(0.108f, 0.062f, 0.03f), ((Paint)0xD0404A).Shiny(0.4f), 10);
        b.Roundel(V(0.025f, 0.03f, 0.059f), 0.018f, Palette.White);
        Label(b, "МЯСО", V(0, -0.075f, 0.021f), 0.2f, Palette.White, Palette.Cherry);
    });

    /// <summary>A wafer cup with three scoops.</summary>
    public static readonly Model IceCream = new(b =>
    {
        b.Lathe(-Up * TubSize.Y / 2, 12, Palette.Ochre, 0.07f, 0, 0.09f, 0.13f, 0.1f, 0.13f, 0.1f, 0.15f);
        foreach (var (i, scoop) in new[] { Palette.White, Palette.Pink, Palette.DarkTimber }.Index())
            b.Ball(Tableware.Around(i * Tau / 3 + 0.5f, 0.04f, 0.05f + i * 0.012f), new Vector3(0.06f), scoop);
        Label(b, "ПЛОМБИР", V(0, -0.04f, 0.087f), 0.14f, Palette.Navy, Palette.White);
    });

    static void Carton(MeshBuilder b, Paint body, Paint roof)
    {
        var shoulder = Up * 0.1f;
        // The body runs from -0.16 to the shoulder at 0.1, the roof closes in up to 0.145 and the
        // ridge ends at 0.16, which adds up to CartonSize.Y.
        b.Box(-Up * 0.03f, CartonSize with { Y = 0.26f }, body);
        b.Loft([MeshBuilder.Rect(shoulder, 0.16f, 0.13f), MeshBuilder.Rect(Up * 0.145f, 0.16f, 0.01f)], roof);
        b.Box(Up * 0.15f, V(0.16f, 0.02f, 0.01f), roof);
    }

    static void Label(MeshBuilder b, string text, Vector3 centre, float width, Paint paper, Paint ink)
    {
        b.Box(centre, V(width, 0.06f, 0.004f), paper);
        b.Text(text, centre + V(0, 0, 0.005f), width * 0.92f, 0.048f, ink);
    }
}
