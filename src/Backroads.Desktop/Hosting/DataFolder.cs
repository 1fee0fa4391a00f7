namespace Backroads.Desktop.Hosting;

/// <summary>The folder with the save, the settings and the logs, held against other copies of the game.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string path;
    readonly FileStream? claim;

    /// <summary>An unwritable folder is no reason not to play: the player is told when a write fails.</summary>
    public DataFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        string lockFile = Path.Combine(this.path, "lock");
        try
        {
            Directory.CreateDirectory(this.path);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"Backroads is already running on the data folder {this.path}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            claim = null;
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Backroads");

    public string Save => Path.Combine(path, "save.db");

    public string Settings => Path.Combine(path, "settings.json");

    public string Log => Path.Combine(path, "backroads.log");

    public string Events => Path.Combine(path, "events.jsonl");

    public void Dispose() => claim?.Dispose();
}
