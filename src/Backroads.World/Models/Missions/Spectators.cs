/*
 * Builds three stands of spectators, each with its own slogan, colour and run of people. Terrace
 * lays the solid box, then the decorations and two steps, and places a Fan for each number it
 * counts. Fan derives outfit, gesture and pose from that number alone, so a person keeps the same
 * clothes at each level of detail.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Missions;

/// <summary>Those who have come to watch. They look towards +z.</summary>
static class Spectators
{
    const float Length = 9;
    const float Rise = 0.7f;
    const float Tread = 1.3f;

    /// <summary>It reaches this far down, for where the ground slopes.</summary>
    const float Footing = 1.5f;

    /// <summary>
    /// Five gestures against seven outfits: a pairing by position comes round again only after 35
    /// people.
    /// </summary>
    static readonly string[] Gestures = ["Greeting", "Dancing_01", "Idle", "Greeting", "Talking"];

    static readonly Outfit[] Locals =
    [
        Outfits.Workman, Outfits.Townswoman, Outfits.Fisherman, Outfits.Sportswoman,
        Outfits.Granny, Outfits.Businessman, Outfits.Saleswoman,
    ];

    /// <summary>
    /// A stand holds 4 + 5 = 9 people, so first: 3 gives numbers 3 to 11.
    /// </summary>
    public static readonly IReadOnlyList<Model> Terraces =
    [
        Terrace("ДАВАЙ, ДАВАЙ!", Palette.Red, first: 0),
        Terrace("МОЛОДЦЫ!", Palette.Navy, first: 3),
        Terrace("ЗНАЙ НАШИХ!", Palette.Green, first: 12),
    ];

    /// <summary>Two timber steps full of people, behind a painted board and under bunting.</summary>
    static Model Terrace(string slogan, Paint board, int first) => new(b =>
    {
        b.SolidBox(V(0, 1, -Tread), V(Length, 4, 2 * Tread));
        // The fittings pass needs only the solid box above.
        if (b.IsFittings)
            return;
        b.Fascia(slogan, Up * 0.75f, V(Length, 1.1f), board);
        Festive.Bunting(b, V(-Length / 2, 4.6f, -2 * Tread), V(Length / 2, 4.6f, -2 * Tread));
        foreach (int side in BothSides)
            b.Add(Festive.Flag(side < 0 ? Palette.Yellow : board), V(side * Length / 2, 0, -2 * Tread), scale: 0.8f);

        // Kept inside the lambda, so that every build counts from the same number. A counter
        // outside it would change the crowd between builds.
        int person = first;
        for (int step = 0; step < 2; step++)
        {
            var top = V(0, (step + 1) * Rise, -(step + 0.5f) * Tread);
            b.Stand(top with { Y = -Footing }, V(Length, Footing + top.Y, Tread), Palette.Timber * (1 - step * 0.12f));
            // Four people 1.75 m apart in front and five 1.6 m apart behind, so the back row looks
            // between heads. PI faces them to +z, give or take 0.4 radians.
            foreach (float x in Strokes.Spread(4 + step, Length - 2 + step))
                b.Add(Fan(person++), top + V(x, 0, 0), PI + Sin(person * 2.4f) * 0.4f);
        }
    });

    static Model Fan(int number) => new(b =>
    {
        // Number must not be negative, as the remainder would then be a negative index.
        var outfit = Locals[number % Locals.Length];
        if (b.IsNear)
        {
            b.Add(Person.Posed(outfit, Gestures[number % Gestures.Length], time: number * 0.37f));
            return;
        }

        b.Stand(default, V(0.34f, 0.85f, 0.2f), outfit.Bottom);
        b.Stand(Up * 0.85f, V(0.5f, 0.62f, 0.26f), outfit.Top);
        b.Stand(Up * 1.5f, new Vector3(0.24f), outfit.Skin);
        b.Bar(V(0.25f, 1.4f, 0), V(0.5f, 1.85f, 0), 0.1f, outfit.Top);
    });
}
