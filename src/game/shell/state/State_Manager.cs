namespace Zorblets.Game;

/// <summary>The kind of scene that runs, the input gate, and which data services are ready.</summary>
sealed class State_Manager : Component
{
    public enum STATE_SCENE
    {
        LOADING,
        LOBBY,
        GAME_BATTLE,
        GAME_SURVIVAL,
    }

    public static State_Manager instance { get; private set; } = null!;

    /// <summary>The input gate: closed while a card is open. One flag, not a count, so closing any card opens it.</summary>
    public bool UI_ACTIVE { get; set; } = true;

    public bool ON_DataManager { get; set; }
    public bool ON_DataStreamManager { get; set; }
    public bool ON_DataBaseManager { get; set; }
    public STATE_SCENE State_Scene_This { get; set; }

    protected override void OnCreate()
    {
        instance = this;
        Prefs.SetInt(PrefKey.Play10x, 0);
        Prefs.SetInt(PrefKey.LobbyInventory, 0);
    }
}
