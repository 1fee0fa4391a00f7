namespace Backroads.Engine.Storage;

/// <summary>Where a <see cref="SaveStore"/> keeps its values between runs.</summary>
public interface ISaveFile
{
    /// <summary>What the file held when it was opened.</summary>
    IReadOnlyDictionary<string, object> Values { get; }

    /// <summary>The name under which a damaged file was set aside on opening, if one was.</summary>
    string? SetAsideAs { get; }

    /// <summary>Writes all of the changes, or none of them and throws an <see cref="IOException"/>.</summary>
    void Write(IReadOnlyDictionary<string, object> changes);
}
