namespace Backroads.Engine.Ui;

/// <summary>Makes its widget appear gradually each time it is shown, in real time.</summary>
public sealed class FadeIn(float seconds) : Component
{
    Widget Widget => (Widget)Node;

    protected override void OnShow() => Widget.Opacity = 0;

    protected override void OnFrame() => Widget.Opacity = Min(Widget.Opacity + Time.RealDelta / seconds, 1);
}
