/*
 * Takes a component through waking, showing, starting, hiding and its end. Its node binds it,
 * calls RefreshLife when its own life changes and End when it is destroyed, while Send brings in
 * the other callbacks. The flags for waking, activity and starting are set before their callbacks,
 * so a callback that leads back in here finds the new state.
 */
namespace Backroads.Engine.Scenes;

// The engine's side of a component: when each callback is due.
public abstract partial class Component
{
    internal static readonly Action<Component> Step = c => c.OnStep();
    internal static readonly Action<Component> Frame = c => c.OnFrame();
    internal static readonly Action<Component> LateFrame = c => c.OnLateFrame();
    internal static readonly Action<Component, bool> Focus = (c, hasFocus) => c.OnFocus(hasFocus);
    internal static readonly Action<Component, Entity> ZoneEnter = (c, other) => c.OnZoneEnter(other);
    internal static readonly Action<Component, Entity> ZoneStay = (c, other) => c.OnZoneStay(other);
    internal static readonly Action<Component, Entity> ZoneExit = (c, other) => c.OnZoneExit(other);
    internal static readonly Action<Component, Impact> Impacted = (c, impact) => c.OnImpact(impact);

    internal const string StepCallback = nameof(OnStep);
    internal const string FrameCallback = nameof(OnFrame);
    internal const string LateFrameCallback = nameof(OnLateFrame);
    internal const string FocusCallback = nameof(OnFocus);

    internal bool IsEnded { get; private set; }

    /// <summary>Calls back an active component, starting it first if that is still due.</summary>
    internal void Send(Action<Component> callback)
    {
        if (StartIfDue())
            Guarded(callback);
    }

    internal void Send<T>(Action<Component, T> callback, T argument)
    {
        if (StartIfDue())
            Guarded(callback, argument);
    }

    /// <returns>Whether the component is still active.</returns>
    internal bool StartIfDue()
    {
        if (IsActive && !hasStarted)
        {
            hasStarted = true;
            Guarded(static c => c.OnStart());
        }
        // Read again, since OnStart may have disabled the component, and the pending callback must
        // then not follow.
        return IsActive;
    }

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be on a second node.");
        node = owner;
    }

    internal void RefreshLife()
    {
        // Waking needs only a live node, so a disabled component wakes too, without being shown.
        if (!isAwake && node is { IsLive: true })
        {
            isAwake = true;
            Publish();
            Runtime.Current.Schedule.Enrol(this);
            Guarded(static c => c.OnWake());
        }

        // Worked out after OnWake, which may disable the component, as a surplus Lasting copy
        // does; OnShow is then skipped.
        bool active = isEnabled && node is { IsLive: true };
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
        {
            if (!hasStarted)
                Runtime.Current.Schedule.AwaitStart(this);
            Guarded(static c => c.OnShow());
        }
        else
        {
            // Raises the epoch, so the old routines stay over even if the component is shown
            // again.
            StopRoutines();
            Guarded(static c => c.OnHide());
        }
    }

    internal void End()
    {
        IsEnded = true;
        // A component that never woke gets neither OnDestroy nor Withdraw.
        if (!isAwake)
            return;
        Guarded(static c => c.OnDestroy());
        Withdraw();
    }

    private protected virtual void Publish()
    {
    }

    private protected virtual void Withdraw()
    {
    }

    void Guarded(Action<Component> callback) => Guarded(static (c, call) => call(c), callback);

    /// <summary>
    /// A failing callback is logged and the caller goes on, unless the host does not survive
    /// faults; then the exception passes through.
    /// </summary>
    void Guarded<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception fault) when (Runtime.Host.SurvivesFaults)
        {
            Log.Fault(fault, this);
        }
    }
}
