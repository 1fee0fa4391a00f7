namespace Backroads.Engine.Physics;

/// <summary>A component whose counterpart in the solver has to follow its entity.</summary>
public abstract class Placed : Component
{
    bool isDue;

    private protected Placed()
    {
    }

    /// <summary>The world it stands in, from when it is first shown.</summary>
    private protected PhysicsWorld World { get; private set; } = null!;

    /// <summary>Has <see cref="Follow"/> called before the next step or query.</summary>
    internal void Invalidate()
    {
        if (isDue || !IsActive)
            return;
        isDue = true;
        World.AwaitSync(this);
    }

    internal void Sync()
    {
        isDue = false;
        if (IsActive)
            Follow(Entity.Pose);
    }

    protected override void OnShow()
    {
        World = Scene.Current.Physics;
        Entity.Moved += OnMoved;
        Invalidate();
    }

    protected override void OnHide() => Entity.Moved -= OnMoved;

    private protected virtual void OnMoved() => Invalidate();

    private protected abstract void Follow(Pose pose);
}
