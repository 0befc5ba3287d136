namespace Zorblets.Engine;

/// <summary>The running game's way to the main loop and the outside world. A process runs one game at a time.</summary>
public static class Host
{
    /// <summary>The main loop made last.</summary>
    public static Director Director { get; internal set; } = null!;

    public static FrameClock Time => Director.Time;
    public static Input Input => Director.Input;
    public static Physics Physics => Director.Physics;

    public static TimeProvider Clock => Director.Platform.Clock;
    public static IRandom Random => Director.Platform.Random;
    public static IPreferences Prefs => Director.Platform.Prefs;
    public static INetwork Network => Director.Platform.Network;
    public static IDevice Device => Director.Platform.Device;
    public static ILog Log => Director.Platform.Log;
    public static IAssets Assets => Director.Platform.Assets;
    public static SpriteLibrary Sprites => Director.Platform.Sprites;
    public static IAudio Audio => Director.Platform.Audio;

    /// <summary>The wall clock's local time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;
}
