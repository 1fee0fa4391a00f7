/*
 * Builds the countdown around one StartSignal, which carries the two sounds. The lamps and the
 * number keep no state of their own: at each draw they read the signal's count and age. The widget
 * starts hidden.
 */
namespace Backroads.World.Activities.Racing;

/// <summary>The countdown: three lamps that come on red and turn green, over a number that leaps at the driver.</summary>
static class StartLights
{
    const float LampSize = 58;
    const float NumberSize = 110;
    const float LeapSeconds = 0.25f;

    static readonly Skin Housing = Theme.Sheet with { Radius = Skin.Round };

    public static Widget Build()
    {
        var lights = Kit.Column().Spaced(0).At(Anchor.Top, 40).Named("Countdown").Hidden();
        var signal = new StartSignal
        {
            Beep = lights.Attach(new SoundSource { Clip = Signals.Countdown }),
            Go = lights.Attach(new SoundSource { Clip = Signals.Go }),
        };
        var lamps = Kit.Row(Enumerable.Range(0, StartSignal.Seconds).Select(index => Lamp(signal, index)))
            .Padded(12).Skinned(Housing);
        var number = new Drawing((painter, box) => Number(painter, box, signal)).High(1.4f * NumberSize);
        return lights.Holding(lamps, number).With(signal);
    }

    static Drawing Lamp(StartSignal signal, int index) => new Drawing((painter, box) =>
    {
        // With three seconds, a count of 3 lights lamp 0, 2 lights two lamps and 1 lights all
        // three. At 0 all stay lit and the colour turns green.
        bool isLit = index <= StartSignal.Seconds - signal.Count;
        var colour = signal.Count == 0 ? Palette.Good : Palette.Danger;
        painter.Box(box, colour.Faded(isLit ? 0.35f : 0.06f), Skin.Round);
        painter.Box(box.Inset(5), colour.Faded(isLit ? 1 : 0.12f), Skin.Round);
    }).Sized(LampSize, LampSize);

    static void Number(IPainter painter, Rect box, StartSignal signal)
    {
        // Each number starts at 154 and shrinks to 110 within a quarter of a second. The drawing
        // is 1.4 times NumberSize high to hold the largest.
        float size = NumberSize * float.Lerp(1.4f, 1, Smooth(0, LeapSeconds, signal.Age));
        // Cuts one digit out of a constant, which makes no new string at each draw. It works for
        // counts up to 3: a longer countdown needs more digits here, or the slice throws.
        var text = signal.Count > 0 ? "0123".AsSpan(signal.Count, 1) : Texts.Get("race.go");
        // The start banner hangs just behind it.
        var plate = V(Max(NumberSize, Typeface.Bold.Width(text, size) + NumberSize / 2), 1.2f * NumberSize);
        // Drawn before the text, which would otherwise be covered. The plate widens with a long
        // word but keeps its height of 132.
        painter.Box(Rect.Around(box.Centre, plate), Theme.Glass);
        painter.CentredText(text, box.Centre, size, signal.Count > 0 ? Palette.Paper : Palette.Good);
    }
}
