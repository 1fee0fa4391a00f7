/*
 * Makes a new temporary folder, joins names to its path, and deletes everything in it on disposal.
 */
namespace Backroads.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("backroads-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
