namespace Backroads.Desktop.Hosting;

/// <summary>A file of lines that cannot fill the disk: when it is full it replaces its predecessor and starts anew.</summary>
public sealed class BoundedFile(string path, long limitBytes = 1 << 20)
{
    public void Append(string line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= limitBytes)
            file.MoveTo(path + ".1", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}
