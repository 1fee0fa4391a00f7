namespace Backroads.Kits.Dialogue;

/// <summary>Someone who can be heard. Several figures of one character share an id.</summary>
public sealed class Speaker : Component
{
    public required string Id { get; init; }

    public required Picture Portrait { get; init; }

    public Phrase Name => Phrase.Of($"name.{Id}");
}
