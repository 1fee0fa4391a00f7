namespace Backroads.Engine.Ui;

/// <summary>A widget that draws whatever it likes within its rectangle, anew for every frame that is seen.</summary>
public sealed class Drawing(Action<IPainter, Rect> draw) : Widget("Drawing")
{
    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        draw(painter, Rect.Inset(Padding));
    }
}
