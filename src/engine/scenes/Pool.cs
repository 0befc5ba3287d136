namespace Zorblets.Engine;

/// <summary>The scene's recycled objects, which wait hidden until their template is asked for again.</summary>
sealed class Pool(Director director)
{
    readonly Dictionary<Template, Stack<Node>> spares = new(ReferenceEqualityComparer.Instance);
    readonly PriorityQueue<(Node Node, int Use), double> expiring = new();

    public Node Take(Template template, Vector2 position, float rotation)
    {
        if (!spares.TryGetValue(template, out var waiting) || !waiting.TryPop(out var node) || !node.IsAlive)
        {
            node = template();
            (node.Origin, node.Position, node.Rotation) = ((template, node.Scale), position, rotation);
            return director.Spawn(node);
        }
        (node.Scale, node.Position, node.Rotation) = (node.Origin!.Value.Scale, position, rotation);
        node.Rewind();
        node.Active = true;
        return node;
    }

    public void Return(Template template, Node node)
    {
        if (!spares.TryGetValue(template, out var waiting))
            spares[template] = waiting = [];
        waiting.Push(node);
    }

    public void RecycleLater(Node node, float seconds) => expiring.Enqueue((node, node.Use), director.Time.Elapsed + seconds);

    public void RecycleExpired()
    {
        while (expiring.TryPeek(out _, out double due) && due <= director.Time.Elapsed)
        {
            var (node, use) = expiring.Dequeue();
            if (node.Use == use)
                node.Recycle();
        }
    }

    public void Clear() => spares.Clear();
}
