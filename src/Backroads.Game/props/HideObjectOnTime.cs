namespace Backroads.Game.Props;

/// <summary>Clears debris away once it has lain a while and nobody is looking.</summary>
public sealed class HideObjectOnTime : Component
{
    const float LeastSeconds = 10;

    /// <summary>How far debris may reach from its origin.</summary>
    const float Radius = 1.5f;

    public float timeBeforeHide { get; private set; }

    public bool isInvisible { get; private set; }

    public void CheckVisible()
    {
        if (Entity.Find<ModelView>() is { } view)
            isInvisible = Viewpoint.Current?.Sees(Entity.Position, Radius, view.ViewDistance) != true;
        Log.Debug(isInvisible.ToString());
    }

    public void HideObject() => Entity.Hide();

    protected override void OnStart() => timeBeforeHide = LeastSeconds;

    protected override void OnFrame()
    {
        CheckVisible();
        timeBeforeHide -= Time.Delta;
        if (timeBeforeHide <= 0 && isInvisible)
            HideObject();
    }
}
