namespace Zorblets.Engine;

/// <summary>A component that hears when its object's collider meets that of a tagged object.</summary>
public interface IContactListener
{
    /// <summary>Once on entering, and afresh when either collider is switched on again.</summary>
    void OnContact(Node other);
}

/// <summary>An upright box that scales with its object but does not turn. It stops nothing; it only reports.</summary>
public sealed class Collider : Component
{
    public required Vector2 Size { get; init; }

    public Vector2 Offset { get; init; }

    public Vector2 Center => Node.WorldPosition + Offset * Node.WorldScale;

    public Vector2 HalfSize => Vector2.Abs(Size * Node.WorldScale) / 2;

    /// <summary>The colliders this one is inside of; null for one that nothing listens to.</summary>
    internal List<Collider>? Touching { get; private set; }

    protected override void OnShow()
    {
        // Shots are shown again and again, so the list of one is kept for the next.
        if (Node.Get<IContactListener>() is null)
            Touching = null;
        else
            (Touching ??= []).Clear();
        Host.Physics.Add(this);
    }

    protected override void OnHide() => Host.Physics.Remove(this);
}
