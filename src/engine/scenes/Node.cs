namespace Zorblets.Engine;

/// <summary>Makes a fresh object, ready to be spawned.</summary>
public delegate Node Template();

/// <summary>
/// An object of a scene: a place in the tree that carries components. It is inert until it joins the running scene, which
/// lets a whole screen be written as one nested initialiser.
/// </summary>
public partial class Node
{
    // Both are replaced on change, never changed in place, so a step may add or destroy objects while they are walked.
    Node[] children = [];
    Component[] components = [];

    /// <summary>For look-ups and for telling objects apart in tests and logs.</summary>
    public string Name { get; set; } = "";

    /// <summary>Puts the object into <see cref="Director.Tagged"/> and lets it be touched and picked.</summary>
    public string? Tag { get; init; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Off, the object and all below it get no steps, contacts or clicks, and their routines stop.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            UpdateShown();
        }
    } = true;

    /// <summary>In the running scene, and active along with everything above it.</summary>
    public bool IsShown { get; private set; }

    /// <summary>False once destroyed, by itself or with its parent or scene.</summary>
    public bool IsAlive { get; private set; } = true;

    internal Director? Director { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => children;

    internal ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a child. In a running scene its creation and show steps run before this returns.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"{child} already has a parent.");
        Link(child);
        if (!IsAlive)
            child.Destroy();
        else if (Director is not null)
            child.Enter(Director);
        return child;
    }

    /// <summary>Hands the object to another parent, keeping its local position.</summary>
    public void MoveTo(Node parent)
    {
        Unlink();
        parent.Link(this);
        UpdateShown();
        if (this is Widget { IsShown: true } widget && (parent is Widget || !Director!.Ui.Roots.Contains(widget)))
            Director!.Ui.Track(widget);
    }

    /// <summary>Hides and shows the object, so that its show steps run again.</summary>
    public void Reshow()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Removes the object and all below it at once. Doing so twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        Unlink();
        UpdateShown();
        Release();
    }

    /// <summary>Removes the object after some game time, shown or not.</summary>
    public void Destroy(float seconds) => Host.Director.DestroyLater(this, seconds);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Length - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Name.Length > 0 ? Name : components.FirstOrDefault()?.GetType().Name ?? GetType().Name;

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Runs before the show steps of this object's components and children.</summary>
    protected virtual void OnShown() { }

    internal void Attach(Component component)
    {
        component.Node = this;
        components = [.. components, component];
        if (Director is null)
            return;
        component.Create();
        component.UpdateRunning();
    }

    /// <summary>Joins the running scene: every creation step of the tree, then every show step.</summary>
    internal void Enter(Director director)
    {
        Join(director);
        CreateComponents();
        UpdateShown();
    }

    void Join(Director director)
    {
        Director = director;
        foreach (var child in children)
            child.Join(director);
    }

    void CreateComponents()
    {
        foreach (var component in components)
            component.Create();
        foreach (var child in children)
            child.CreateComponents();
    }

    void UpdateShown()
    {
        bool shown = Active && IsAlive && Director is not null && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        IsShown = shown;
        Director!.Track(this);
        if (shown)
        {
            RestartMotion();
            OnShown();
        }
        foreach (var component in components)
            component.UpdateRunning();
        foreach (var child in children)
            child.UpdateShown();
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }

    void Release()
    {
        foreach (var component in components)
            component.Release();
        foreach (var child in children)
            child.Release();
    }

    void Link(Node child)
    {
        child.Parent = this;
        children = [.. children, child];
        OnChildrenChanged();
    }

    void Unlink()
    {
        if (Parent is not { } parent)
            return;
        int at = Array.IndexOf(parent.children, this);
        parent.children = [.. parent.children.AsSpan(0, at), .. parent.children.AsSpan(at + 1)];
        Parent = null;
        parent.OnChildrenChanged();
    }
}
