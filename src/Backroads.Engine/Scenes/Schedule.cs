/*
 * Sorts components by the callbacks their classes override, so that each round of calls visits
 * only those that have something to run. Enrol fills the four callback lists, and Step, Frame,
 * LateFrame and Focus walk them. Starting and doomed are queues instead: Start and DestroyDoomed
 * each work through theirs and empty it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Backroads.Engine.Scenes;

/// <summary>Knows which components want which callback, and what is due to start or to be destroyed.</summary>
sealed class Schedule
{
    static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    readonly List<Component> starting = [];
    readonly List<Component> stepping = [];
    readonly List<Component> updating = [];
    readonly List<Component> following = [];
    readonly List<Component> watchingFocus = [];
    readonly List<Node> doomed = [];

    public void Enrol(Component component)
    {
        Enrol(component, Component.StepCallback, stepping);
        Enrol(component, Component.FrameCallback, updating);
        Enrol(component, Component.LateFrameCallback, following);
        Enrol(component, Component.FocusCallback, watchingFocus);
    }

    public void AwaitStart(Component component) => starting.Add(component);

    public void Doom(Node node) => doomed.Add(node);

    public void Start()
    {
        // The count is read anew each time, so a component queued while another starts is reached
        // in the same pass; a foreach would throw.
        for (int i = 0; i < starting.Count; i++)
            starting[i].StartIfDue();
        starting.Clear();
    }

    public void Step() => Send(stepping, Component.Step);

    public void Frame() => Send(updating, Component.Frame);

    public void LateFrame() => Send(following, Component.LateFrame);

    public void Focus(bool hasFocus)
    {
        for (int i = 0; i < watchingFocus.Count; i++)
            watchingFocus[i].Send(Component.Focus, hasFocus);
    }

    public void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        // Ended components stay in the callback lists until this sweep, which comes after the loop
        // because destruction is what ends them.
        foreach (var list in (ReadOnlySpan<List<Component>>)[stepping, updating, following, watchingFocus])
            list.RemoveAll(component => component.IsEnded);
    }

    static void Enrol(Component component, string callback, List<Component> list)
    {
        if (Overrides.GetOrAdd((component.GetType(), callback), IsOverridden))
            list.Add(component);
    }

    /// <summary>
    /// Reflection finds the most derived version of the method, so Component is its declaring type
    /// only when no class below overrides it.
    /// </summary>
    static bool IsOverridden((Type Type, string Callback) key) =>
        key.Type.GetMethod(key.Callback, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
        != typeof(Component);

    static void Send(List<Component> list, Action<Component> callback)
    {
        for (int i = 0; i < list.Count; i++)
            list[i].Send(callback);
    }
}
