namespace Backroads.Engine.Scenes;

// Searches begin with the node itself and go depth first. A child counts as hidden by its own flag, so they also
// work on a branch that is not live yet.
public abstract partial class Node
{
    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].isShown)
                found = children[i].FindInChildren<T>(includeHidden);
        }
        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeHidden = false) where T : class =>
        [.. Descendants(includeHidden).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and everything below it.</summary>
    public List<Node> Descendants(bool includeHidden = false)
    {
        List<Node> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    void Collect(List<Node> found, bool includeHidden)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeHidden || child.isShown)
                child.Collect(found, includeHidden);
        }
    }
}
