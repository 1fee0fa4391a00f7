/*
 * Sets out the recycling yard: shed, chimney, labelled bales, containers and a conveyor. Build
 * works in the yard's own coordinates and leaves the chimney, bales and conveyor to methods that
 * are told where to stand. Tyre tracks and drains come last, behind an early return for low
 * detail, so anything that must show from afar has to be added before it.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>Where the dustcart tips: a sorting shed, bales and a boiler chimney. Fills 36 by 36 m.</summary>
public static class RecyclingStation
{
    public static readonly Model Model = new(Build);

    /// <summary>Where the truck stops to tip, facing the shed.</summary>
    public static readonly Pose TippingBay = new(V(0, 0, 2));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 36, 36, Pavings.Yard);
        mesh.PaintedBay(TippingBay.Position, 6, 11, Palette.Yellow);
        new Shed(V(20, 7.5f, 10), 0xE8CC90, Palette.Teal) { Sign = "ВТОРСЫРЬЁ" }.AddTo(mesh, V(-2, 0, -12));
        Enclosures.Yard(mesh, 36, 36, gap: 20);
        Chimney(mesh, V(13, 0, -13));
        Bales(mesh, -2, "БУМАГА", Palette.Blue, Palette.PaleTimber);
        Bales(mesh, 4, "СТЕКЛО", Palette.Green, Palette.Mint);
        Bales(mesh, 10, "МЕТАЛЛ", Palette.Red, Palette.Slate);
        mesh.Add(Freight.Container(Palette.Green), V(15, 0, 3));
        mesh.Wear(32, 34);
        mesh.Add(WorkYards.Gatehouse(Palette.Teal), V(-12.4f, 0, 15.6f));
        mesh.Add(WorkYards.FirePoint, V(9.6f, 0, -8.5f));
        mesh.Add(Freight.Container(Palette.Rust), V(15.1f, 2.6f, 2.6f), 0.06f);
        mesh.Add(WorkYards.Shelter(Palette.Teal, YardProps.TyreStack, Freight.Drums), V(15.6f, 0, 11.5f), -PI / 2);
        // The shed reaches to x = 8, so a top at x = 7.6 ends just inside it and has to follow if
        // the shed moves.
        Conveyor(mesh, V(15, 0, -4.5f), V(7.6f, 6, -9));
        mesh.Add(CarParks.HandCart, V(-13.5f, 0, 4), 1.2f);
        mesh.Add(CarModels.Chisel.Parked(Palette.Rust * 1.1f), V(-14.6f, 0, 10.5f), PI - 0.1f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        float lift = Pavings.PaintLevel - 0.02f;
        // The way in ends where the way out begins, at the middle of the tipping bay.
        mesh.TyreTrack(V(-4, lift, 18), V(-2, lift, 10), V(0, lift, 2), Traces.Rubber);
        mesh.TyreTrack(V(0, lift, 2), V(3, lift, 10), V(6, lift, 18), Traces.Rubber * 1.1f);
        foreach (float x in (float[])[-8, 8])
            mesh.Drain(V(x, lift, 5));
    }

    /// <summary>Carries a heap of rubbish up into the shed.</summary>
    static void Conveyor(MeshBuilder mesh, Vector3 foot, Vector3 top)
    {
        // Added before the detail check, so the solid shape at the foot is there even when the
        // belt is not drawn.
        mesh.SolidCylinder(foot, 1.6f, 1.2f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // A fixed seed keeps the sacks the same each time the model is built.
        var dice = new Dice(4);
        mesh.Add(Rubbish.Heap, foot);
        mesh.Bar(foot + Up * 0.4f, top, 0.7f, Palette.Orange);
        // A post from the ground straight up to the belt, at 0.6 of its length; with the belt
        // rising to 6 it is 3.6 high.
        mesh.Bar(Vector3.Lerp(foot, top, 0.6f) with { Y = 0 }, Vector3.Lerp(foot, top, 0.6f), 0.2f, Palette.Iron);
        // Gives six sacks, from 0.2 up to 0.85; the next step, 0.98, is past the limit.
        for (float share = 0.2f; share < 0.9f; share += 0.13f)
        {
            var sack = dice.Pick(Palette.Blue, Palette.White, Palette.Green);
            mesh.Blob(Vector3.Lerp(foot, top, share) + Up * 0.85f, new Vector3(0.36f), sack, dice, 4);
        }
    }

    static void Chimney(MeshBuilder mesh, Vector3 foot)
    {
        mesh.SolidCylinder(foot, 1.5f, 30);
        mesh.Lathe(foot, 8, Palette.Brick, 1.6f, 0, 1.1f, 20);
        for (int band = 0; band < 5; band++)
        {
            // Each band starts at the radius where the one below ended: 1.1 to 1.05, then 1.05 to
            // 1, down to 0.85 at the top. Five bands of 2 bring the 20 m shaft to 30, the height
            // of the solid cylinder.
            float radius = 1.1f - band * 0.05f;
            var paint = band % 2 == 0 ? Palette.Red : Palette.White;
            mesh.Lathe(foot + Up * (20 + band * 2), 8, paint, radius, 0, radius - 0.05f, 2);
        }
    }

    static void Bales(MeshBuilder mesh, float z, string name, Paint board, Paint stuff)
    {
        using var _ = mesh.At(V(-15.5f, 0, z), PI / 2);
        mesh.Hoarding(name, V(0, 3, -1.2f), V(3.4f, 0.8f), board);
        foreach (var (index, x) in Strokes.Spread(3, 4.2f).Index())
        {
            var size = V(1.3f, index == 1 ? 2 : 1, 1.3f);
            mesh.Standing(V(x, 0, 0), size, stuff * (0.85f + index * 0.08f));
            // The strap is 0.04 deeper and 0.03 taller than the bale, so it shows on the faces
            // instead of being buried.
            if (mesh.IsNear)
                mesh.Box(V(x, size.Y / 2, 0), V(0.08f, size.Y + 0.03f, 1.34f), Palette.Iron);
        }
    }
}
