namespace Backroads.Engine.Scenes;

/// <summary>A component whose active instances are listed, for whoever draws, plays or searches them.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    [ThreadStatic]
    static List<T>? active;

    /// <summary>In the order in which they became active.</summary>
    public static IReadOnlyList<T> Active => active ??= [];

    protected override void OnShow() => (active ??= []).Add((T)this);

    protected override void OnHide() => active?.Remove((T)this);
}
