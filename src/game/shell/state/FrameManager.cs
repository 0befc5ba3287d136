namespace Zorblets.Game;

/// <summary>Applies the frame rate that the player chose, and keeps the screen awake.</summary>
sealed class FrameManager : Component
{
    public static FrameManager instance { get; private set; } = null!;

    public void SetFrame()
    {
        Host.Director.VerticalSync = false;
        Host.Director.TargetFrameRate = Prefs.GetInt(PrefKey.FrameRate) switch
        {
            1 => 45,
            2 => 30,
            _ => 60,
        };
        Host.Director.KeepScreenAwake = true;
    }

    protected override void OnCreate()
    {
        instance = this;
        SetFrame();
    }
}
