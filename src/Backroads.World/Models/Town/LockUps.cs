/*
 * Builds brick garages, as a row or singly for a home, through AddOne, which puts a box, an
 * overhanging roof and gates in a frame of its own. Row varies height and colours by dice, while
 * AddOwn takes its colours from the caller and adds a sign and a light.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>Rows of brick garages, each with gates of its owner's colour.</summary>
public static class LockUps
{
    const float Pitch = 3.8f;

    public static Model Row(int count) => new(mesh =>
    {
        foreach (float x in Strokes.Spread(count, count * Pitch))
        {
            // The draws run wall, gate, height; a new one in between would change the results of
            // those after it.
            var dice = mesh.DiceAt(V(x, 0, 0));
            var wall = dice.Pick(Palette.Brick, Palette.Concrete, Palette.Plaster * 0.9f);
            var gate = dice.Pick(Palette.Green, Palette.Rust, Palette.Blue, Palette.Slate, Palette.Cherry);
            AddOne(mesh, V(x, 0, 0), V(Pitch, dice.Range(2.7f, 3.2f), 6.5f), wall, gate);
        }
    });

    /// <summary>The garage of a home that is for sale, which is roomier and says what it is.</summary>
    internal static void AddOwn(MeshBuilder mesh, Vector3 at, Paint wall, Paint gate)
    {
        AddOne(mesh, at, V(5, 3.7f, 7), wall, gate);
        // Half the depth of 7 puts the sign on the front wall, above the 2.3 m gate.
        mesh.Fascia("ГАРАЖ", at + V(0, 3.05f, 3.5f), V(2.6f, 0.6f), gate);
        mesh.Downlight(at + V(0, 3, 5.5f), 9);
    }

    static void AddOne(MeshBuilder mesh, Vector3 at, Vector3 size, Paint wall, Paint gate)
    {
        using var _ = mesh.At(at);
        mesh.Standing(default, size, wall);
        mesh.Box(Up * size.Y, V(size.X, 0.14f, size.Z + 0.6f), Palette.Asphalt);
        foreach (var facade in mesh.Facades(size))
        {
            mesh.Brickwork(facade, 0, size.Y, wall);
            if (facade.IsFront)
                mesh.VehicleGate(0, size.X * 0.76f, 2.3f, gate);
        }
    }
}
