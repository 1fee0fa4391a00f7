/*
 * Adds one balcony to a mesh, with AddTo as the way in and the other methods as its possible
 * fittings. The dice settle the parapet's paint and then at most one fitting: glazing, washing or
 * flowers. Detail decides how much is built, from a lone panel when far to a slab and strips when
 * near. AddTo moves the origin to the balcony, so the fittings work from its middle, with +z
 * pointing away from the wall.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>A balcony as its owners have made it: glazed in, hung with washing or given over to flowers.</summary>
static class Balcony
{
    const float Width = 2.6f;
    const float Reach = 1;

    public static void AddTo(MeshBuilder mesh, Vector3 at, Paint accent)
    {
        var dice = mesh.DiceAt(at);
        var paint = dice.Pick(accent, accent, accent * 0.85f, Palette.White * 0.92f, Palette.PaleTimber);
        using var _ = mesh.At(at);
        if (mesh.Detail == DetailLevel.Far)
        {
            mesh.Panel(V(0, 0.5f, 0.3f), Width, 1, paint);
            return;
        }
        mesh.Box(V(0, 0.5f, Reach / 2), V(Width, 1, Reach), paint);
        // The tests run in order, so at near detail the odds are 0.3 for glazing, 0.7 x 0.4 = 0.28
        // for washing and 0.7 x 0.6 x 0.4 = 0.168 for flowers. At middle detail the washing roll
        // is not drawn, and flowers rise to 0.28.
        if (dice.Chance(0.3f))
            GlazeIn(mesh);
        else if (mesh.IsNear && dice.Chance(0.4f))
            HangWashing(mesh, dice);
        else if (dice.Chance(0.4f))
            Plant(mesh);
        if (!mesh.IsNear)
            return;
        mesh.Box(V(0, 0, Reach / 2), V(Width + 0.12f, 0.12f, Reach + 0.12f), Palette.Concrete);
        foreach (float x in Strokes.Spread(7, Width))
            mesh.Panel(V(x, 0.5f, Reach + 0.012f), 0.07f, 0.86f, paint * 0.84f);
    }

    static void GlazeIn(MeshBuilder mesh)
    {
        mesh.Box(V(0, 1.75f, Reach / 2), V(Width, 1.5f, Reach), Palette.White);
        foreach (float x in Strokes.Spread(3, Width - 0.1f))
            mesh.Panel(V(x, 1.75f, Reach + 0.03f), 0.7f, 1.25f, Glazing.Unlit.Glowing(Glow.Window, 0.5f));
    }

    static void HangWashing(MeshBuilder mesh, Dice dice)
    {
        foreach (float x in Strokes.Spread(4, Width - 0.3f))
        {
            float drop = dice.Range(0.4f, 0.85f);
            var cloth = dice.Pick(Palette.White, Palette.White, Palette.Pink, Palette.SkyBlue, Palette.Yellow);
            // Half the drop is taken off, so each cloth hangs from 1.04 whatever its length.
            mesh.Panel(V(x, 1.04f - drop / 2, Reach + 0.08f), 0.46f, drop, cloth);
        }
    }

    static void Plant(MeshBuilder mesh)
    {
        using var _ = mesh.At(V(0, 0, Reach - 0.1f));
        mesh.FlowerBox(0, 0.9f);
    }
}
