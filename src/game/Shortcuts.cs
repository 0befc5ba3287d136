namespace Zorblets.Game;

/// <summary>Short names for the single instances that nearly every feature talks to. Imported everywhere.</summary>
public static class Shortcuts
{
    public static IPreferences Prefs => Host.Prefs;

    public static State_Manager SceneState => State_Manager.instance;
}
