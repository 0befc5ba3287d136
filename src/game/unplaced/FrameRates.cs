namespace Zorblets.Game;

/// <summary>Gives a scene a frame rate of its own.</summary>
sealed class FPS60 : Component
{
    public required int FrameRate { get; init; }

    protected override void OnStart() => (Host.Director.VerticalSync, Host.Director.TargetFrameRate) = (false, FrameRate);
}

sealed class fps60 : Component
{
    protected override void OnStart() => Host.Director.TargetFrameRate = 60;
}
