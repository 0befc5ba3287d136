namespace Zorblets.Game;

// The ways into the battle modes. A launch costs nothing here: the ticket is spent when a win is saved.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>Turns the exploration list to the page that holds the next stage to clear.</summary>
    public void Check_Advanture() => State_UI_BATTLE_1_MIDDLE = StageList.NewestPage(BattleMode.Exploration);

    public void togo_explore(int stage) => TryLaunch(BattleMode.Exploration, stage);

    public void togo_golem(int stage) => TryLaunch(BattleMode.Golem, stage);

    public void togo_nazaric(int stage) => TryLaunch(BattleMode.Ancient, stage);

    public void togo_event(int stage) => Launch(BattleMode.Event, stage);

    public void togo_tower()
    {
        if (!TakesInput || Ticket_Tower <= 0)
            return;
        PlayerData_Save();
        Prefs.SetInt(PrefKey.StageDifficulty, State_UI_BATTLE_5_MIDDLE);
        Launch(BattleMode.Tower, NowStage_Tower[State_UI_BATTLE_5_MIDDLE]);
    }

    public void toright_tower() => StepTowerFloor(1);

    public void toleft_tower() => StepTowerFloor(-1);

    static void Launch(int mode, int stage)
    {
        Prefs.SetInt(PrefKey.Mode, mode);
        Prefs.SetInt(PrefKey.StageNumber, stage);
        PlayClick();
        Host.Director.LoadScene(SceneName.ToBattle);
    }

    void TryLaunch(int mode, int stage)
    {
        if (!CheckEntry(mode))
            return;
        PlayerData_Save();
        Launch(mode, stage);
    }

    /// <summary>Whether the mode may be played or passed now. Full rune bags are the one refusal that says why.</summary>
    bool CheckEntry(int mode)
    {
        if (!TakesInput || Ticket[mode] <= 0)
            return false;
        if (!ModeKind.Of(mode).IsBossMode || Rules.Check_Rune_Inven_Empty())
            return true;
        CloseUI();
        LobbyEffects.TextUP_NoRoom();
        return false;
    }

    void StepTowerFloor(int step)
    {
        NowStage_Tower[State_UI_BATTLE_5_MIDDLE] += step;
        Views.Refresh();
        PlayClick();
    }
}
