namespace Zorblets.Engine;

/// <summary>Moves its object by pushes, gravity and drag.</summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }
    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; }

    /// <summary>About the share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A kinematic body is moved by code alone: it ignores pushes and stands still.</summary>
    public bool Kinematic { get; set; }

    /// <summary>A force that acts for one physics step.</summary>
    public void Push(Vector2 force)
    {
        if (!Kinematic)
            Velocity += force * Physics.StepTime / Mass;
    }

    protected override void OnShow() => Host.Physics.Add(this);

    protected override void OnHide()
    {
        Host.Physics.Remove(this);
        Node.DrawLead = Node.LastMove = default;
    }

    internal void Step()
    {
        Node.LastMove = default;
        if (Kinematic)
            return;
        Velocity = (Velocity - new Vector2(0, Gravity * GravityScale * Physics.StepTime)) / (1 + Drag * Physics.StepTime);
        Node.LastMove = Velocity * Physics.StepTime;
        Node.WorldPosition += Node.LastMove;
    }
}
