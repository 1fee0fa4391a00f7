namespace Backroads.Engine.Ui;

/// <summary>Keeps the <see cref="Label"/> it is on showing a number, and words it anew only when the number changes.</summary>
public sealed class Readout(Func<int> read, Func<int, Phrase> word) : Component
{
    int? shown;

    protected override void OnLateFrame()
    {
        int value = read();
        if (value != shown)
            (shown, ((Label)Node).Text) = (value, word(value));
    }
}
