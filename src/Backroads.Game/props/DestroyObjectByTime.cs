namespace Backroads.Game.Props;

/// <summary>Destroys or hides its node a while after each time that it is shown.</summary>
public sealed class DestroyObjectByTime : Component
{
    public required float timeBeforeDestroy { get; init; }

    /// <summary>Hides the node rather than destroying it.</summary>
    public bool isNeedDisabe { get; init; }

    public bool isStartDestroy { get; private set; }

    public float timer { get; private set; }

    protected override void OnShow()
    {
        timer = timeBeforeDestroy;
        isStartDestroy = true;
        Run(DestroyObject());
    }

    protected override void OnHide() => isStartDestroy = false;

    IEnumerable<Wait> DestroyObject()
    {
        yield return Wait.Seconds(timer);
        if (isNeedDisabe)
            Node.Hide();
        else
            Node.Destroy();
    }
}
