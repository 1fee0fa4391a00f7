/*
 * Renders short tunes and reads the notes back by counting cycles. At 60 beats a minute and one
 * step a beat, a step fills one second of samples, so each chunk is one step.
 */
using Backroads.Engine.Audio.Music;
using Backroads.Engine.Audio.Synthesis;

namespace Backroads.Tests.Engine.Audio;

public sealed class TuneTests
{
    static readonly Tune StepASecond = new("test", 60, BeatsPerBar: 2, StepsPerBeat: 1) { Reverb = 0, Tail = 1 };

    [Theory]
    [InlineData("C", "A4 Bb3", false, new[] { 440, 233 })]
    [InlineData("C G7", "F#5 - | - .", false, new[] { 740, 740, 740, 0 })]
    [InlineData("Am D", "1 3", false, new[] { 220, 262, 294, 370 })]
    [InlineData("C", "G4 D4", true, new[] { 330, 196 })]
    public void The_notation_sounds_at_its_pitches(string chords, string notation, bool isSecondVoice, int[] hertz)
    {
        var line = new Line(Sine, 1, notation) { IsSecondVoice = isSecondVoice };
        float[] samples = StepASecond.Play(new Section(chords, line)).Render();
        // The last chunk is the one-second tail, not a step.
        int[] heard = [.. samples.Chunk(SoundClip.SampleRate).SkipLast(1).Select(CountCycles)];
        Assert.Equal(hertz, heard, (expected, actual) => Math.Abs(expected - actual) <= 2 + expected / 100);
    }

    /// <summary>
    /// In turn: three steps in a bar of two, two bars against three chords, an unknown note and an
    /// unknown chord.
    /// </summary>
    [Theory]
    [InlineData("C", "A4 A4 A4")]
    [InlineData("C C C", "A4 A4 | A4 A4")]
    [InlineData("C", "H4 A4")]
    [InlineData("Cx", "A4 A4")]
    public void A_slip_of_the_pen_is_refused(string chords, string notation) => Assert.Throws<FormatException>(
        () => StepASecond.Play(new Section(chords, new Line(Sine, 1, notation))).Render());

    static Wave Sine(float hertz, float seconds) => new Wave(seconds - 0.006f).Tone(hertz);

    /// <summary>
    /// One upward crossing a cycle; the threshold above zero keeps near-silence from counting.
    /// </summary>
    static int CountCycles(float[] second) =>
        second.Zip(second.Skip(1)).Count(pair => pair.First < 0.05f && pair.Second >= 0.05f);
}
