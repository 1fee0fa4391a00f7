namespace Backroads.Engine.Scenes;

/// <summary>
/// An object of a scene: an <see cref="Entity"/> in the world or a <see cref="Widget"/> on the screen. It has its own
/// shown flag and is live while it and all its parents are shown in an open scene.
/// </summary>
public abstract partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isShown = true;
    Scene? rootOf;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsShown
    {
        get => isShown;
        set
        {
            if (isShown == value)
                return;
            isShown = value;
            Parent?.OnChildrenChanged();
            RefreshLife();
        }
    }

    /// <summary>Shows or hides this node. Its components and its children's follow inside the call.</summary>
    public void Show(bool shown = true) => IsShown = shown;

    public void Hide() => IsShown = false;

    /// <summary>Makes a node the last child of this one. It keeps its local pose.</summary>
    public T Add<T>(T child) where T : Node
    {
        Node node = child;
        node.Unlink();
        node.Parent = this;
        children.Add(node);
        OnChildrenChanged();
        node.OnParentChanged();
        node.RefreshLife();
        return child;
    }

    /// <summary>Gives this node a component, which wakes at once if the node is live.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Removes this node and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Schedule.Doom(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Calls back each active component of this node.</summary>
    internal void Tell<T>(Action<Component, T> callback, T argument)
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Send(callback, argument);
    }

    internal void OpenAsRootOf(Scene scene)
    {
        rootOf = scene;
        RefreshLife();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (var component in components)
            component.End();
        Unlink();
    }

    internal void Unlink()
    {
        if (Parent is not { } parent)
            return;
        parent.children.RemoveAt(parent.children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }

    void RefreshLife()
    {
        bool live = isShown && !IsDestroyed && (Parent?.IsLive ?? rootOf is not null);
        if (live == IsLive)
            return;
        // Flags first: a component that wakes finds its whole branch in the new state.
        MarkLife(live);
        NotifyComponents();
    }

    void MarkLife(bool live)
    {
        IsLive = live;
        foreach (var child in children)
            child.MarkLife(live && child.isShown && !child.IsDestroyed);
    }

    void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshLife();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            // A component may have moved its node away, and the next child into this place.
            if (i < children.Count && children[i] != child)
                i--;
        }
    }
}
