namespace Backroads.Engine.Ui;

/// <summary>Keeps the <see cref="Slider"/> it is on showing a value.</summary>
public sealed class Gauge(Func<float> read) : Component
{
    protected override void OnLateFrame() => ((Slider)Node).Value = read();
}
