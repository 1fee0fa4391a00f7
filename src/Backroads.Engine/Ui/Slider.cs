namespace Backroads.Engine.Ui;

/// <summary>A value within a range: a slider with a knob, or a plain bar while it is not interactable.</summary>
public sealed class Slider() : Widget("Slider")
{
    const float Knob = 20;
    const float Groove = 8;

    static readonly Skin KnobSkin = new(0xFFFFFF, Skin.Round) { Shadow = 5 };

    float level;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool IsInteractable
    {
        get => TakesPointer;
        set => TakesPointer = value;
    }

    public Paint Colour { get; set; } = 0xFFFFFF;

    public Paint TrackColour { get; set; } = new(Vector3.One, 0.16f);

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => Allowed(level);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    Rect Track => IsInteractable ? Rect.Around(Rect.Centre, V(Rect.Width - Knob, Groove)) : Rect;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value) => level = Allowed(value);

    /// <summary>Where the knob is at a value.</summary>
    public Vector2 PointOf(float value) =>
        V(Track.X + Track.Width * (Max > Min ? (value - Min) / (Max - Min) : 0), Rect.Centre.Y);

    protected internal override void OnPointerHeld(Vector2 point) =>
        Value = float.Lerp(Min, Max, (point.X - Track.X) / Track.Width);

    protected override Vector2 MeasureContent(float within) => V(MathF.Min(within, 100), IsInteractable ? 28 : Groove);

    protected override void OnDraw(IPainter painter)
    {
        var track = Track;
        painter.Box(track, TrackColour, Skin.Round);
        if (Share > 0)
            painter.Box(track with { Width = MathF.Max(track.Height, track.Width * Share) }, Colour, Skin.Round);
        if (IsInteractable)
            painter.Box(Rect.Around(PointOf(Value), IsHovered || IsHeld ? Knob + 2 : Knob), KnobSkin);
    }

    float Allowed(float value) =>
        float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, WholeNumbers ? Round(value) : value));
}
