namespace Zorblets.Game;

/// <summary>
/// The main scene's controller of everything that is sold or handed out outside battle. It keeps no state of its own: grants
/// go into the lobby's working copies or the record, and are saved at once.
/// </summary>
sealed partial class Shop_Script : Component
{
    public static Shop_Script instance { get; private set; } = null!;

    static bool TakesInput => SceneState.UI_ACTIVE;

    // Other features ask for the shop's buttons and markers by these names; they are views of the record, so the
    // refresh switches them.
    public void SetUI_Shop() => Views.Refresh();
    public void Check_GoalPack_UI() => Views.Refresh();
    public void Check_AutoSkill() => Views.Refresh();

    public void TOLOADING() => Lobby.ShowLayer(LobbyLayer.Loading);

    public void TOLOADING_END() => Lobby.ShowBoard();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Check_Time_Btn();

    static void Sparkle() => LobbyEffects.Make_UI_Effect();

    static void SaveAndRedraw()
    {
        Lobby.PlayerData_Save();
        Lobby.SetUI();
    }
}
