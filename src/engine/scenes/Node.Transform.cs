namespace Zorblets.Engine;

public partial class Node
{
    /// <summary>From the parent in world units, y up; for a widget, from its laid-out place in screen units, y down.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades this object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Higher is drawn later. In the world it adds to the parent's; among widgets it ranks the top-level ones, and the
    /// rest are drawn in tree order.
    /// </summary>
    public int Order
    {
        get;
        set
        {
            bool changes = field != value;
            field = value;
            if (changes && this is Widget { IsShown: true } widget)
                Director!.Ui.Track(widget);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    public Vector2 WorldPosition
    {
        get
        {
            var point = Position;
            for (var above = Parent; above is not null; above = above.Parent)
                point = above.Position + Turn(point * above.Scale, above.Rotation);
            return point;
        }
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 Right => Turn(Vector2.UnitX, WorldRotation);

    public Vector2 Up => Turn(Vector2.UnitY, WorldRotation);

    Vector2 ToLocal(Vector2 point) => Turn((Parent?.ToLocal(point) ?? point) - Position, -Rotation) / Scale;

    static Vector2 Turn(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
