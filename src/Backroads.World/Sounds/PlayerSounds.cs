/*
 * Mixes the player's movement, hand and eating sounds from short noises, once, into static clips.
 * Step is the shared footfall: Footsteps strings twelve of them into a loop, while Jump and Land
 * use single ones. Seeded dice supply the variation, so the order of the draws is part of the
 * sound.
 */
using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>The player's feet, hands and mouth.</summary>
public static class PlayerSounds
{
    public static readonly SoundClip Walk = Footsteps("walk", every: 0.48f, decibels: -29);

    public static readonly SoundClip Sprint = Footsteps("sprint", every: 0.3f, decibels: -26);

    public static readonly SoundClip Jump = Synth.Shot("jump", 0.35f, -27, wave => wave
        .Add(Step(new Dice(4))).Add(Whoosh(0.25f, 400, 1100), 0.6f, 0.03f));

    /// <summary>
    /// Two footfalls from different seeds, the second 0.045 seconds late, keep the feet from
    /// landing as one.
    /// </summary>
    public static readonly SoundClip Land = Synth.Shot("land", 0.35f, -23, wave => wave
        .Add(Thump(68, 0.04f)).Add(Step(new Dice(5)), 0.7f).Add(Step(new Dice(6)), 0.6f, 0.045f));

    public static readonly SoundClip Throw = Synth.Shot("throw", 0.35f, -24, wave => wave
        .Add(Whoosh(0.3f, 1500, 450)));

    public static readonly SoundClip Grab = Synth.Shot("grab", 0.25f, -24, wave => wave
        .Add(Whoosh(0.09f, 700, 1800), 0.5f).Add(Wood(330), 1, 0.06f));

    /// <summary>
    /// Bites start at 0, 0.27, 0.54 and 0.81 seconds; the last is over by 1.03, before the falling
    /// gulp at 1.15.
    /// </summary>
    public static readonly SoundClip Eat = Synth.Shot("eat", 1.5f, -23, wave => wave
        .Repeat(4, 0, 0.27f, 1, Bite)
        .Add(new Wave(0.14f).Glide(260, 120, 1, 0.3f).Fade(0.03f, 0.08f), 0.9f, 1.15f));

    static SoundClip Footsteps(string name, float every, float decibels)
    {
        const int Steps = 12;
        // The length is a whole number of strides, 12 × 0.48 = 5.76 seconds for the walk, so the
        // beat stays even where the loop joins.
        return Synth.Loop(name, Steps * every, decibels, wave =>
        {
            // One set of dice runs through the loop, so its steps differ from one another. Walk
            // and sprint share the seed and hence the same draws; an extra draw in Step would
            // change the steps that follow.
            var dice = new Dice(2);
            for (int i = 0; i < Steps; i++)
                wave.Add(Step(dice), dice.Range(0.7f, 1), i * every + dice.Range(0.03f, 0.05f));
        });
    }

    /// <summary>Heel, then toe, on gritty ground.</summary>
    static Wave Step(Dice dice) => new Wave(0.26f)
        .Add(Thump(dice.Range(75, 95), 0.018f), 0.7f)
        .Add(Burst(dice.Range(350, 520), 0.02f, dice.Index(1000)), 0.7f)
        .Add(Burst(dice.Range(800, 1200), 0.025f, dice.Index(1000)), 0.35f, 0.07f)
        .Scatter(10, 0, 0.13f, 0.1f, dice.Index(1000), grit => Grain(grit, 1400, 3800))
        .LowPass(4500);

    /// <summary>
    /// The number seeds the crumbs and dulls the bite: the cut-off is 4500 for 0, 2250 for 1 and
    /// 1125 for 3. Adding one keeps bite 0 from dividing by zero.
    /// </summary>
    static Wave Bite(int number) => new Wave(0.22f)
        .Scatter(14, 0, 0.12f, 0.4f, number, dice => Grain(dice, 900, 3200))
        .Add(Thump(130, 0.025f), 0.6f)
        .LowPass(4500f / (number + 1));
}
