namespace Zorblets.Engine;

public static class NodeExtensions
{
    /// <summary>Gives an object components, in order, and returns the object.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    /// <summary>Names an object in the middle of a nested initialiser.</summary>
    public static T As<T>(this T node, out T name) where T : Node => name = node;

    /// <summary>Shows one object of a list and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (i != index)
                nodes[i].Active = false;
        }
        if (index >= 0 && index < nodes.Count)
            nodes[index].Active = true;
    }
}
