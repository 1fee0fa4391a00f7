/*
 * Cuts its text into lines at spaces and newlines, shrinks the letters when a line is still too
 * wide, and draws the lines around the middle of its box. Measuring, drawing and the overflow
 * check all go through Break, which leaves its result in lines and fittedSize. Each call
 * overwrites the last, so whoever reads those fields first calls Break for its own width.
 */
namespace Backroads.Engine.Ui;

/// <summary>Text that follows the language and wraps. A word too long for its box makes the letters smaller.</summary>
public sealed class Label : Widget
{
    const float LineSpacing = 1.3f;
    const float SmallestShrink = 0.7f;

    /// <summary>
    /// Ranges into wording, valid only for the wording they were cut from.
    /// </summary>
    readonly List<Range> lines = [];
    /// <summary>
    /// Null forces the text to be worded again, even in the same language.
    /// </summary>
    SupportedLanguages? wordedIn;
    string wording = "";
    float fittedSize;

    public Label(Phrase text = default) : base("Label") => Text = text;

    public Phrase Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            wordedIn = null;
            Invalidate();
        }
    }

    /// <summary>The text as it reads now.</summary>
    public string Wording
    {
        get
        {
            if (wordedIn != Texts.Language)
                (wording, wordedIn) = (Text.ToString(), Texts.Language);
            return wording;
        }
    }

    public Paint Colour { get; set; } = 0xFFFFFF;

    public float Size { get; set => Change(ref field, value); } = 16;

    public bool IsBold { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public Align TextAlign { get; set; }

    /// <summary>Keeps it legible straight over the view.</summary>
    public bool HasShadow { get; set; }

    public Typeface Face => IsBold ? Typeface.Bold : Typeface.Regular;

    /// <summary>Whether the letters need more room than the label got.</summary>
    public bool Overflows
    {
        get
        {
            // A unit of slack absorbs rounding; the height can overflow too, since only the width
            // makes letters shrink.
            var room = Rect.Inset(Padding);
            var size = Break(room.Width);
            return size.X > room.Width + 1 || size.Y > room.Height + 1;
        }
    }

    protected override Vector2 MeasureContent(float within) => Break(within);

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        var room = Rect.Inset(Padding);
        // The last call may have been for another width, as when measuring.
        Break(room.Width);
        float pitch = fittedSize * LineSpacing;
        // The first line's middle lies half the block's pitches above the centre: three lines at
        // size 10 have a pitch of 13, so it is 13 higher. Drop then leads from that middle to the
        // baseline.
        float baseline = room.Centre.Y - (lines.Count - 1) * pitch / 2 + Face.Drop(fittedSize);
        foreach (var range in lines)
        {
            var line = wording.AsSpan(range);
            var start = V(room.X + (room.Width - Face.Width(line, fittedSize)) * Lead(TextAlign), baseline);
            if (HasShadow)
                painter.ShadowedText(line, start, Face, fittedSize, Colour);
            else
                painter.Text(line, start, Face, fittedSize, Colour);
            baseline += pitch;
        }
    }

    /// <summary>Finds the size of the letters and the lines for a width.</summary>
    /// <returns>The room they take.</returns>
    Vector2 Break(float width)
    {
        fittedSize = Size;
        float widest = BreakLines(width);
        if (widest > width + Tolerance)
        {
            // A line of 100 in a width of 80 gets 0.8 of the size; in a width of 50 it stops at
            // 0.7 and sticks out.
            fittedSize *= Max(SmallestShrink, width / widest);
            // Smaller letters may fit more words on a line, so the old breaks no longer hold.
            widest = BreakLines(width);
        }
        return V(widest, lines.Count * fittedSize * LineSpacing);
    }

    float BreakLines(float width)
    {
        var text = Wording.AsSpan();
        lines.Clear();
        float widest = 0;
        var (start, end) = (0, 0);
        // Runs one past the end to close the last line, so an empty text still yields one empty
        // line and keeps its height.
        for (int i = 0; i <= text.Length; i++)
        {
            bool endsLine = i == text.Length || text[i] == '\n';
            if (!endsLine && text[i] != ' ')
                continue;
            // Here end is where the previous word stopped. Requiring it to lie beyond start keeps
            // a first word that is too long from leaving an empty line before it.
            if (Wraps && end > start && Face.Width(text[start..i], fittedSize) > width + Tolerance)
                EndLine(end);
            end = i;
            if (endsLine)
                EndLine(i);
        }
        return widest;

        void EndLine(int at)
        {
            lines.Add(start..at);
            widest = Max(widest, Face.Width(wording.AsSpan(start..at), fittedSize));
            // Skips the space or newline that ended the line.
            start = at + 1;
        }
    }
}
