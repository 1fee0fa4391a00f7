namespace Backroads.Playtest.Soak;

/// <summary>Something that should never happen did.</summary>
public sealed class SoakFailure(string message) : Exception(message);
