/*
 * Adds doors, steps, porches and lamps to a building's wall. Each method lays its solids or light
 * first and returns early at coarse detail, so what people bump into or see by does not depend on
 * how much is drawn. Porch builds on Stoop and adds roof, posts and rails. Depths in z are
 * measured outwards from the wall.
 */
namespace Backroads.World.Models.Parts;

/// <summary>Ways in, on a wall that faces +z, placed by the middle of the threshold.</summary>
public static class Doors
{
    const float StepRise = 0.17f;
    const float StepRun = 0.32f;

    public static void PanelledDoor(this MeshBuilder b, Vector3 sill, Paint paint, float width = 0.95f)
    {
        const float Height = 2.05f;
        b.SolidBox(sill + V(0, Height / 2 + 0.05f, 0.04f), V(width + 0.22f, Height + 0.1f, 0.08f));
        // Must come after the solid box, which is needed even when the door is not drawn.
        if (b.Detail < DetailLevel.Middle)
            return;
        using var _ = b.At(sill);
        // The surround shows 11 cm at each side and 10 cm on top. The leaf and its panels lie 2
        // and 3 cm before it.
        b.Panel(V(0, Height / 2 + 0.05f, 0.03f), width + 0.22f, Height + 0.1f, Palette.White);
        b.Panel(V(0, Height / 2, 0.05f), width, Height, paint);
        if (!b.IsNear)
            return;
        b.Panel(V(0, 0.5f, 0.06f), width - 0.3f, 0.62f, paint * 0.82f);
        b.Panel(V(0, 1.45f, 0.06f), width - 0.3f, 0.86f, paint * 0.82f);
        b.Box(V(width / 2 - 0.09f, 1, 0.08f), V(0.04f, 0.2f, 0.06f), Palette.Chrome);
    }

    /// <summary>The two braced leaves of a barn, a garage or a yard gate.</summary>
    public static void BarnDoors(this MeshBuilder b, Vector3 sill, float width, float height, Paint paint, Paint brace)
    {
        // From afar, 3 cm is too little for the depth buffer to tell the door from the wall, so
        // coarse levels stand 12 cm out.
        using var _ = b.At(sill + V(0, 0, b.Detail < DetailLevel.Middle ? 0.12f : 0.03f));
        // Close up this is only the dark backing seen between the planks; otherwise it is the
        // whole door.
        b.Panel(Up * height / 2, width, height, paint * (b.IsNear ? 0.55f : 1));
        if (!b.IsNear)
            return;
        foreach (int side in BothSides)
        {
            // Seeding by side gives each leaf its own planks, the same on every build.
            b.Planks(V(side * width / 4, height / 2, 0.012f), width / 2 - 0.04f, height - 0.04f, paint, new Dice(side));
            // These two corners, outer low and inner high, yield all four braces by swapping
            // heights: two diagonals, then the bottom and top rails. The height must exceed 0.6 to
            // keep them in order.
            var hinge = V(side * (width / 2 - 0.06f), 0.3f, 0.02f);
            var latch = V(side * 0.08f, height - 0.3f, 0.02f);
            b.Bar(hinge, latch, 0.09f, brace);
            b.Bar(hinge with { Y = latch.Y }, latch with { Y = hinge.Y }, 0.08f, brace);
            b.Bar(hinge, latch with { Y = hinge.Y }, 0.1f, brace);
            b.Bar(hinge with { Y = latch.Y }, latch, 0.1f, brace);
            b.Box(V(side * 0.12f, 1.05f, 0.05f), V(0.04f, 0.22f, 0.06f), Palette.Black);
        }
    }

    /// <summary>A solid landing level with the threshold, and steps from it down to the ground.</summary>
    public static void Stoop(this MeshBuilder b, Vector3 sill, float width, float landing, Paint paint)
    {
        // At least one, since a low sill would round to 0 and the step heights divide by this.
        int count = Math.Max(1, (int)Round(sill.Y / StepRise));
        using var _ = b.At(sill with { Y = 0 });
        if (b.IsFittings)
        {
            // One run more than the drawn steps, so that the ramp touches the front edge of each.
            // With a sill of 0.6 there are 4 rises, edges at 0.45, 0.3 and 0.15, and the ramp
            // reaches the ground 1.28 m beyond the landing.
            float reach = landing + count * StepRun;
            var top = MeshBuilder.Rect(V(0, sill.Y, landing / 2), width, landing);
            b.SolidHull([.. top, .. MeshBuilder.Rect(V(0, 0, reach / 2), width, reach)]);
        }
        if (b.Detail < DetailLevel.Middle)
            return;
        // Sunk 0.3 into the ground, as are the steps, so that no gap shows where it falls away.
        b.Stand(V(0, -0.3f, landing / 2), V(width, sill.Y + 0.3f, landing), paint);
        for (int i = 1; i < count; i++)
        {
            var size = V(width, sill.Y * (count - i) / count + 0.3f, StepRun);
            b.Stand(V(0, -0.3f, landing + (i - 0.5f) * StepRun), size, paint * (i % 2 == 0 ? 1 : 0.92f));
        }
    }

    /// <summary>A <see cref="Stoop"/> under a little gabled roof on two posts.</summary>
    public static void Porch(this MeshBuilder b, Vector3 sill, float width, float depth, Paint roof, Paint gable)
    {
        const float Headroom = 2.3f;
        b.Stoop(sill, width, depth, Palette.PaleTimber * 0.8f);
        // The sides are closed to full depth, which leaves the front as the way in.
        foreach (int side in BothSides)
            b.SolidBox(sill + V(side * (width / 2 - 0.06f), Headroom / 2, depth / 2), V(0.1f, Headroom, depth));
        b.SolidBox(sill + V(0, Headroom + 0.1f, depth / 2), V(width, 0.2f, depth));
        if (b.Detail < DetailLevel.Middle)
            return;
        using var _ = b.At(sill + V(0, 0, depth / 2));
        var canopy = new Shell(width, depth, 0, Headroom);
        b.GableRoof(canopy, width * 0.3f, roof, gable, 0.2f);
        b.Bargeboards(canopy, width * 0.3f, Palette.White, 0.2f);
        foreach (int side in BothSides)
        {
            var post = V(side * (width / 2 - 0.08f), 0, depth / 2 - 0.08f);
            b.Bar(post, post + Up * Headroom, 0.12f, Palette.White);
            if (!b.IsNear)
                continue;
            // Runs a little past the wall line, as the post stands 8 cm in from the front edge.
            b.Bar(post + Up * 0.85f, post + V(0, 0.85f, -depth), 0.07f, Palette.White);
            foreach (float z in Strokes.Spread(3, depth - 0.2f))
                b.Bar(post with { Z = z }, V(post.X, 0.85f, z), 0.05f, gable);
        }
    }

    /// <summary>A shaded bulb on a bracket that lights a doorway after dark.</summary>
    public static void WallLamp(this MeshBuilder b, Vector3 mount, float range = 8)
    {
        var bulb = mount + V(0, -0.1f, 0.35f);
        // Added before the detail check, so the doorway is lit even when the lamp itself is too
        // far off to draw.
        b.Light(new Lamp(bulb + V(0, -0.1f, 0.2f), Palette.Lamplight, range) { Brightness = 0.6f, Halo = 0.8f });
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Bar(mount, bulb + Up * 0.14f, 0.03f, Palette.Iron);
        b.Lathe(bulb + Up * 0.04f, 6, Palette.Iron, 0.18f, 0, 0.03f, 0.12f);
        b.Lathe(bulb - Up * 0.1f, 5, Palette.Lamplight.Glowing(Glow.AtNight), 0.04f, 0, 0.08f, 0.14f);
    }
}
