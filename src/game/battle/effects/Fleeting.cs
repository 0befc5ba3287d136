namespace Zorblets.Game;

/// <summary>Recycles an effect when its <see cref="Node.Intro"/> has played.</summary>
sealed class Fleeting : Component
{
    protected override void OnStart() => Node.Recycle(Node.Intro!.Seconds);
}
