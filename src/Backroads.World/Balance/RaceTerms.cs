/*
 * Fixes what each race pays and how fast a sprint must be driven, as shared read-only instances
 * that state the first prize alone; the two lesser prizes are worked out from it.
 */
namespace Backroads.World.Balance;

/// <summary>What a race pays, and the limits in seconds of a sprint.</summary>
public sealed record RaceTerms(RaceDifficulty Difficulty, int Prize, float Gold = 0, float Silver = 0, float Bronze = 0)
{
    public const int Laps = 3;

    public static readonly RaceTerms Village = new(RaceDifficulty.Easy, 1500, Gold: 48, Silver: 55, Bronze: 66);
    public static readonly RaceTerms Ring = new(RaceDifficulty.Normal, 2500, Gold: 64, Silver: 72, Bronze: 85);
    public static readonly RaceTerms Forest = new(RaceDifficulty.Hard, 4000, Gold: 57, Silver: 63, Bronze: 72);
    public static readonly RaceTerms Gosha = new(RaceDifficulty.Easy, 1500, Gold: 57, Silver: 62, Bronze: 70);
    public static readonly RaceTerms Airfield = new(RaceDifficulty.Normal, 3000);

    /// <summary>
    /// Multiplies before dividing, since in whole numbers 60 / 100 alone is 0: a prize of 2500
    /// gives 1500.
    /// </summary>
    public int SecondPrize => Prize * 60 / 100;

    public int ThirdPrize => Prize * 30 / 100;
}
