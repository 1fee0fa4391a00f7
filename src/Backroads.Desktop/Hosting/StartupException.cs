namespace Backroads.Desktop.Hosting;

/// <summary>A reason not to start that the player can act on. Its message is all that is printed.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
