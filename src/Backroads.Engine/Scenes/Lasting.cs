namespace Backroads.Engine.Scenes;

/// <summary>A singleton that outlives its scene. The first stays; the copies that later scenes bring remove themselves.</summary>
public abstract class Lasting<T> : Singleton<T> where T : Lasting<T>
{
    protected override void OnWake()
    {
        if (IsInstance)
        {
            Runtime.Current.KeepAcrossScenes(Entity);
            return;
        }
        IsEnabled = false;
        Node.Destroy();
    }
}
