/*
 * Adds components or children to a node or hides it, and returns it with its own type so that the
 * calls chain.
 */
namespace Backroads.Engine.Scenes;

/// <summary>Lets a node be described in one expression.</summary>
public static class NodeAuthoring
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>
    /// Hidden before it joins a live parent, a node does not wake its components.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.Hide();
        return node;
    }
}
