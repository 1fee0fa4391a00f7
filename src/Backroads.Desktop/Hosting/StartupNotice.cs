namespace Backroads.Desktop.Hosting;

/// <summary>Tells the player why the game does not start, also one who started it from a desktop.</summary>
static class StartupNotice
{
    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        // Started from a desktop, no one reads standard error. On Windows its console closes with the game.
        if (OperatingSystem.IsWindows() || Console.IsErrorRedirected)
            MessageWindow.Show(reason);
    }
}
