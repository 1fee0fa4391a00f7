namespace Backroads.Engine.Ui;

/// <summary>A button with an icon, a text and the cap of its key, each shown when it has one.</summary>
public sealed class Button : Row
{
    static readonly Paint Highlight = new(Vector3.One, 0.14f);
    static readonly Paint Pressure = new(Vector3.Zero, 0.2f);

    readonly KeyCap cap;
    Action? bound;
    Action? listeners;

    public Button(ButtonLook look, Phrase text = default, Picture? icon = null) : base("Button")
    {
        (Gap, Justify, TakesPointer) = (10, Align.Centre, true);
        cap = Add(new KeyCap().Hidden());
        Icon = Add(new Image());
        Label = Add(new Label { IsBold = true, TextAlign = Align.Centre });
        (Look, Text, Picture) = (look, text, icon);
    }

    public Label Label { get; }

    public Image Icon { get; }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            (Skin, Padding, MinSize) = (value.Skin, value.Padding, V(value.MinHeight, value.MinHeight));
            (Label.Colour, Label.Size, Icon.Tint) = (value.Ink, value.TextSize, value.Ink);
            Icon.Width = Icon.Height = Round(value.TextSize * 1.3f);
            (cap.Skin, cap.Ink) = (value.KeySkin, value.KeyInk);
        }
    }

    public Phrase Text
    {
        get => Label.Text;
        set => (Label.Text, Label.IsShown) = (value, value != default);
    }

    public Picture? Picture
    {
        get => Icon.Picture;
        set => (Icon.Picture, Icon.IsShown) = (value, value is not null);
    }

    /// <summary>The key that presses it while it is the topmost live button with that key.</summary>
    public Key Shortcut
    {
        get => cap.Key;
        set => (cap.Key, cap.IsShown) = (value, value != Key.None && !Runtime.Host.IsTouch);
    }

    public bool IsInteractable { get; set; } = true;

    protected override float Dimming => IsInteractable ? 1 : 0.4f;

    /// <summary>Binds a listener with the scene: <see cref="ClearListeners"/> spares it.</summary>
    public Button Bind(Action listener)
    {
        bound += listener;
        return this;
    }

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void ClearListeners() => listeners = null;

    /// <summary>Calls the listeners that it has now, the bound ones first.</summary>
    public void Press()
    {
        if (IsInteractable)
            (bound + listeners)?.Invoke();
    }

    protected internal override void OnClick() => Press();

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        if (IsInteractable && IsHovered)
            painter.Box(Rect, IsHeld ? Pressure : Highlight, Skin?.Radius ?? 0);
    }
}
