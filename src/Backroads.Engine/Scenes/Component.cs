namespace Backroads.Engine.Scenes;

/// <summary>A behaviour or a piece of data on a node. It is active while it is enabled and its node is live.</summary>
public abstract partial class Component
{
    Node? node;
    bool isEnabled = true;
    bool isAwake;
    bool hasStarted;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>The node, for a component that stands in the world.</summary>
    public Entity Entity => (Entity)Node;

    public bool IsActive { get; private set; }

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            RefreshLife();
        }
    }

    /// <summary>Starts a routine, which runs to its first wait now and ends for good when this is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>Routines started under an earlier number are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Each time the component becomes active, also the first.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Once, before the first update or contact. All that was live with it has woken by then.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep()
    {
    }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>After all updates and routines: the place for whatever follows something else.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>A body entered a zone. Both the zone's entity and the body's hear of it, each with the other.</summary>
    protected virtual void OnZoneEnter(Entity other)
    {
    }

    protected virtual void OnZoneStay(Entity other)
    {
    }

    protected virtual void OnZoneExit(Entity other)
    {
    }

    protected virtual void OnImpact(Impact impact)
    {
    }
}
