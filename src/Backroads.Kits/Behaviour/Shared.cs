namespace Backroads.Kits.Behaviour;

/// <summary>A variable that the tasks of a tree and its owner's components have in common.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
