namespace Backroads.Playtest.Shots;

/// <summary>Some pictures that belong together. The shots command finds every class that implements this.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
