namespace Zorblets.Game;

/// <summary>Short names for the single instances that nearly every feature talks to. Imported everywhere.</summary>
static class Shortcuts
{
    public static EffectManager Effects => EffectManager.instance;

    /// <summary>The sound of an ordinary button.</summary>
    public static void PlayClick() => EffectManager_Click.instance.AudioPlay_Click(ClickSound.Button);

    public static IPreferences Prefs => Host.Prefs;

    /// <summary>The save record. A cloud load replaces it, so ask each time and never keep it.</summary>
    public static DataManager.GameData Record => DataManager.Instance.gameData;

    public static DataTableManager Tables => DataTableManager.Instance;

    public static DataBaseScript Rules => DataBaseScript.instance;

    public static DataStreamManager Timers => DataStreamManager.instance;

    public static State_Manager SceneState => State_Manager.instance;

    public static GameScript_Lobby_ZBS Lobby => GameScript_Lobby_ZBS.instance;

    public static Shop_Script Shop => Shop_Script.instance;

    /// <summary>The controller of the battle-mode scene.</summary>
    public static GameScript_Adv_ZBS Adventure => GameScript_Adv_ZBS.instance;

    public static Unlock_Lv_Manager Unlocks => Unlock_Lv_Manager.instance;

    public static Lobby_UI_Script Badges => Lobby_UI_Script.instance;

    public static UIEF_W_Script LobbyEffects => UIEF_W_Script.instance;
}
