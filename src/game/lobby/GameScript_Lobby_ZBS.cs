namespace Zorblets.Game;

/// <summary>
/// The controller of the main scene. While it runs it holds working copies of the player's values; they reach the save
/// record only through <see cref="PlayerData_Save"/>. Each feature adds its handlers in its own folder.
/// </summary>
sealed partial class GameScript_Lobby_ZBS : Component
{
    public static GameScript_Lobby_ZBS instance { get; private set; } = null!;

    public required LobbyCamera Camera { get; init; }
    public required TopBar TopBar { get; init; }
    public required BoardControls BoardControls { get; init; }

    /// <summary>The black that the scene fades in from.</summary>
    public required Node BLACK_UI { get; init; }

    /// <summary>The input gate is open: no card waits for an answer.</summary>
    static bool TakesInput => SceneState.UI_ACTIVE;

    /// <summary>The camera's size follows the player's choice, and the board's buttons make room for the closest one.</summary>
    public void SetUI_WideCam()
    {
        Camera.Apply(Prefs.GetInt(PrefKey.WideCam));
        BoardControls.SetCompact(Camera.IsClose);
    }

    protected override void OnCreate()
    {
        instance = this;
        SceneState.UI_ACTIVE = true;
        SceneState.State_Scene_This = State_Manager.STATE_SCENE.LOBBY;
        State_Skin_T_Select_Numb = Record.Selected_Trainer;
        BGM_MANAGER.instance.Check_Bgm_Go();
    }

    protected override void OnStart()
    {
        SetUI_WideCam();
        PlayerData_Load();
        BLACK_UI.Active = true;
        SetUI();
        BoardControls.SetUI_Stream();
        Check_Lv_0_First();
        Check_Advanture();
        Check_Review();
        Check_OpenBag();
    }

    protected override void OnUpdate()
    {
        CheckClick();
        CheckRay();
        MoveOb();
        Set_Stream();
        BoardControls.SetUI_Stream();
        Update_BackBtn();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            PlayerData_Save();
    }

    protected override void OnQuit() => PlayerData_Save();
}
