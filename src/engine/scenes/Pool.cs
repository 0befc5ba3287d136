namespace Zorblets.Engine;

/// <summary>The scene's recycled objects, which wait hidden until their template is asked for again.</summary>
sealed class Pool(Director director)
{
    const double SweepSeconds = 20;

    readonly Dictionary<Template, Spares> spares = new(ReferenceEqualityComparer.Instance);
    readonly PriorityQueue<(Node Node, int Use), double> expiring = new();
    double nextSweep;

    public Node Take(Template template, Vector2 position, float rotation)
    {
        if (!spares.TryGetValue(template, out var waiting) || !waiting.TryPop(out var node) || !node.IsAlive)
        {
            node = template();
            (node.Origin, node.Position, node.Rotation) = ((template, node.Scale), position, rotation);
            return director.Spawn(node);
        }
        waiting.Unneeded = Math.Min(waiting.Unneeded, waiting.Count);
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
        if (director.Time.Elapsed >= nextSweep)
            Sweep();
    }

    public void Clear() => spares.Clear();

    /// <summary>Destroys the spares that nothing asked for since the last sweep, so a long run keeps only what it uses.</summary>
    void Sweep()
    {
        nextSweep = director.Time.Elapsed + SweepSeconds;
        foreach (var (template, waiting) in spares)
        {
            for (int i = 0; i < waiting.Unneeded && waiting.TryPop(out var node); i++)
                node.Destroy();
            waiting.Unneeded = waiting.Count;
            if (waiting.Count == 0)
                spares.Remove(template);
        }
    }

    sealed class Spares : Stack<Node>
    {
        /// <summary>The fewest that have waited at any time since the last sweep.</summary>
        public int Unneeded { get; set; }
    }
}
