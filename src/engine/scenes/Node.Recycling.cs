namespace Zorblets.Engine;

public partial class Node
{
    /// <summary>What <see cref="Director.Reuse"/> made the object from, and the scale it had then.</summary>
    internal (Template Template, Vector2 Scale)? Origin { get; set; }

    /// <summary>Moves on when the object is recycled, so that a timer of one use cannot end the next.</summary>
    internal int Use { get; private set; }

    /// <summary>Puts an object from <see cref="Director.Reuse"/> away for its next use; destroys any other.</summary>
    public void Recycle()
    {
        if (Origin is not { } origin)
        {
            Destroy();
        }
        else if (IsAlive && Active)
        {
            Use++;
            Active = false;
            Director!.Pool.Return(origin.Template, this);
        }
    }

    /// <summary>Recycles the object after some game time, unless that has happened by then.</summary>
    public void Recycle(float seconds) => Host.Director.Pool.RecycleLater(this, seconds);

    internal void Rewind()
    {
        foreach (var component in components)
            component.Rewind();
        foreach (var child in children)
            child.Rewind();
    }
}
