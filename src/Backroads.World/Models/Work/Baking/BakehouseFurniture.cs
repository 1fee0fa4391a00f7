/*
 * Adds the bakery's furniture to MeshBuilder as extension methods, which Bakehouse calls inside
 * frames set on a wall or on the floor. Each piece is drawn from its own origin, and any further
 * frame is opened with using, so the caller's frame is back when the method returns. The table,
 * the rack and the sacks also add solid boxes, which are simpler than what is drawn. BreadRack
 * leaves the choice of bread to Loaves, which draws with the methods of BakeWare.
 */
using Backroads.World.Models.Food;

namespace Backroads.World.Models.Work;

/// <summary>What stands and hangs in the bakery. All of it faces +z.</summary>
static class BakehouseFurniture
{
    extension(MeshBuilder b)
    {
        /// <summary>Closed down to the floor, so that nothing rolls out of sight beneath it.</summary>
        public void WorkTable(Vector3 size)
        {
            b.SolidBox(Up * size.Y / 2, size);
            // Taking 0.08 off all three sizes also lowers the body by the thickness of the top: at
            // a height of 0.88 the body ends at 0.80, where the slab begins.
            b.Stand(default, size - new Vector3(0.08f), Palette.Timber);
            b.Box(Up * (size.Y - 0.04f), size with { Y = 0.08f }, Palette.PaleTimber);
            foreach (float x in Strokes.Spread(3, size.X - 0.12f))
            {
                // The body's front is at size.Z / 2 - 0.04, so a door 0.02 thick sits right on it
                // and stays behind the edge of the top.
                var door = V(x, size.Y / 2 - 0.02f, size.Z / 2 - 0.03f);
                b.Box(door, V(size.X / 3 - 0.1f, size.Y - 0.22f, 0.02f), Palette.Timber * 1.18f);
                b.Ball(door + V(0, size.Y / 5, 0.025f), new Vector3(0.022f), Palette.Gold, 5);
            }
        }

        public void KneadingTable()
        {
            const float Top = 0.88f;
            b.WorkTable(V(2.2f, Top, 0.95f));
            // From here on heights count from the table's top. The flour starts at 0.002 so that
            // it doesn't coincide with the wood.
            using var _ = b.At(Up * Top);
            b.Turned(default, 9, Palette.White, 0.4f, 0.002f, 0, 0.004f);
            b.Ball(V(0, 0.04f, -0.12f), V(0.2f, 0.1f, 0.17f), BakeWare.Dough);
            b.Cylinder(V(-0.3f, 0.04f, 0.25f), V(0.1f, 0.04f, 0.3f), 0.04f, Palette.Timber, 8);
            // The handles of the rolling pin are one thin rod through the roller. Both ends lie on
            // the roller's own line, so change the two together.
            b.Cylinder(V(-0.42f, 0.04f, 0.235f), V(0.22f, 0.04f, 0.315f), 0.016f, Palette.DarkTimber);
            var bowl = V(0.75f, 0, 0.15f);
            b.Turned(bowl, 12, Palette.Teal, 0.1f, 0, 0.2f, 0.11f, 0.18f, 0.11f, 0, 0.04f);
            for (int egg = 0; egg < 5; egg++)
                b.Ball(bowl + Tableware.Around(egg * Tau / 5, 0.08f, 0.11f), V(0.04f, 0.05f, 0.04f), Palette.White, 6);
            b.Lathe(V(0.85f, 0, -0.25f), 10, Palette.Brick, 0.07f, 0, 0.11f, 0.12f, 0.06f, 0.25f, 0.08f, 0.3f);
            b.Stand(V(-0.78f, 0, 0), V(0.5f, 0.015f, 0.72f), Palette.Iron);
            // Two columns by bun % 2 and three rows by whole division: bun 5 is at x = -0.67, z =
            // 0.22. The grid is centred on the tray.
            for (int bun = 0; bun < 6; bun++)
                b.Ball(V(-0.9f + bun % 2 * 0.23f, 0.04f, (bun / 2 - 1) * 0.22f), V(0.08f, 0.05f, 0.08f), BakeWare.Crust, 7);
        }

        /// <summary>Against a wall. It is solid up to the ceiling, so that nothing thrown stays on top.</summary>
        public void BreadRack(float ceiling)
        {
            const float Width = 1.9f;
            b.SolidBox(V(0, ceiling / 2, 0.27f), V(Width, ceiling, 0.54f));
            foreach (int side in BothSides)
                b.Stand(V(side * Width / 2, 0, 0.27f), V(0.05f, 2.25f, 0.54f), Palette.Timber);
            b.Panel(V(0, 1.12f, 0.03f), Width, 2.24f, Palette.DarkTimber);
            b.Signboard("СВЕЖИЙ ХЛЕБ", V(0, 2.38f, 0.5f), V(Width + 0.05f, 0.3f), Palette.Cherry, Palette.Plaster);
            for (int shelf = 0; shelf < 5; shelf++)
            {
                // The pitch lowers the front edge to show the bread, and the lip along that edge
                // looks as if it holds the loaves. All of the shelf's loaves are drawn in this
                // tilted frame.
                using var _ = b.At(V(0, 0.25f + shelf * 0.4f, 0.29f), pitch: 0.2f);
                b.Box(-Up * 0.015f, V(Width, 0.03f, 0.5f), Palette.PaleTimber);
                b.Box(V(0, 0.01f, 0.25f), V(Width, 0.05f, 0.02f), Palette.PaleTimber);
                Loaves(b, shelf, Width - 0.1f);
            }
        }

        public void PantryShelf(Vector3 wall, float width, Paint paint, params string[] labels)
        {
            using var _ = b.At(wall + V(0, 0, 0.12f));
            b.Box(-Up * 0.02f, V(width, 0.04f, 0.24f), Palette.Timber);
            // Spread gets the number of labels, which gives each jar its place; the jars are 0.25
            // wide at the lid, so width has to grow with the labels.
            foreach (var (label, x) in labels.Zip(Strokes.Spread(labels.Length, width - 0.1f)))
            {
                b.Stand(V(x, 0, 0), V(0.24f, 0.26f, 0.18f), paint);
                b.Stand(V(x, 0.26f, 0), V(0.25f, 0.035f, 0.19f), Palette.White);
                b.Text(label, V(x, 0.14f, 0.095f), 0.2f, 0.07f, Palette.White);
            }
        }

        public void FlourSack(Vector3 foot)
        {
            b.SolidBox(foot + Up * 0.35f, V(0.58f, 0.7f, 0.6f));
            b.Lathe(foot, 8, Palette.White * 0.93f, 0.23f, 0, 0.28f, 0.12f, 0.28f, 0.55f, 0.19f, 0.72f, 0.06f, 0.8f, 0.12f, 0.9f);
            b.Lathe(foot + Up * 0.78f, 8, Palette.Timber, 0.08f, 0, 0.08f, 0.03f);
            b.Text("МУКА", foot + V(0, 0.38f, 0.285f), 0.32f, 0.11f, Palette.Blue);
        }

        /// <summary>Two wooden shovels that lean on a wall, behind two sacks.</summary>
        public void Peels()
        {
            foreach (int side in BothSides)
            {
                b.FlourSack(V(side * 0.29f, 0, 0.3f));
                // Opened after the sack is drawn, so that only the peel leans back to the wall.
                using var _ = b.At(V(side * 0.22f, 0, 0.15f), pitch: -0.05f);
                b.Bar(default, Up * 1.8f, 0.04f, Palette.Timber);
                b.Extrude(Up * 1.8f, 0.02f, Palette.PaleTimber, 0, -0.1f, 0.16f, 0.05f, 0.14f, 0.5f, -0.14f, 0.5f, -0.16f, 0.05f);
            }
        }

        public void WallClock(Vector3 centre)
        {
            b.Cylinder(centre, centre + V(0, 0, 0.05f), 0.25f, Palette.DarkTimber, 16);
            b.Roundel(centre + V(0, 0, 0.055f), 0.21f, Palette.White, 16);
            // Sine for x and cosine for y put hour 0 at the top and hour 3 at +x. The 0.35 is
            // scaled as well, to a z of 0.061, just in front of the face at 0.055.
            for (int hour = 0; hour < 12; hour++)
                b.Diamond(centre + V(Sin(hour * Tau / 12), Cos(hour * Tau / 12), 0.35f) * 0.175f, 0.03f, 0.03f, Palette.Black);
            // The longer hand points about 58° from the top and the shorter about 307°, which
            // reads as ten past ten.
            b.Bar(centre + V(0, 0, 0.06f), centre + V(0.13f, 0.08f, 0.06f), 0.012f, Palette.Black);
            b.Bar(centre + V(0, 0, 0.06f), centre + V(-0.08f, 0.06f, 0.06f), 0.018f, Palette.Black);
        }
    }

    /// <summary>
    /// The kind of bread repeats every three shelves: 0 and 3 hold nine long loaves, 1 and 4 six
    /// cobs, and 2 six tin loaves at 0.85 of their size. The cobs are rye on shelf 1 only.
    /// </summary>
    static void Loaves(MeshBuilder b, int shelf, float width)
    {
        bool isLong = shelf % 3 == 0;
        foreach (float x in Strokes.Spread(isLong ? 9 : 6, width))
        {
            using var _ = b.At(V(x, 0, 0.02f), scale: shelf % 3 == 2 ? 0.85f : 1);
            if (isLong)
                b.LongLoaf(default);
            else if (shelf % 3 == 1)
                b.CobLoaf(V(0, 0, 0.07f), shelf == 1 ? BakeWare.Rye : BakeWare.Crust);
            else
                b.TinLoaf(BakeWare.Crust);
        }
    }
}
