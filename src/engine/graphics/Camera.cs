namespace Zorblets.Engine;

/// <summary>Looks at the world from its own position, in the middle of the screen. A clip played on it shakes the view.</summary>
public sealed class Camera : Node
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 20;

    /// <summary>Screen units to one world unit.</summary>
    public float Zoom => Screen.Y / (2 * Size);

    static Vector2 Screen => Host.Director.Screen;

    public Vector2 WorldToScreen(Vector2 point) => Screen / 2 + (point - WorldPosition) * new Vector2(Zoom, -Zoom);

    public Vector2 ScreenToWorld(Vector2 point) => WorldPosition + (point - Screen / 2) / new Vector2(Zoom, -Zoom);
}
