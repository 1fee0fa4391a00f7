namespace Backroads.Engine.Ui;

/// <summary>Where something sits in the room it has along one axis.</summary>
public enum Align
{
    /// <summary>Centred across a row or when it has a size of its own, and otherwise stretched.</summary>
    Auto,
    Start,
    Centre,
    End,
    Stretch,
}
