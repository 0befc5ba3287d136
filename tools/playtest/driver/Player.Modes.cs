namespace Zorblets.Playtest;

// Entering and playing the battle modes.
sealed partial class Player
{
    /// <summary>Turns a mode's list to the page that holds a stage.</summary>
    public ModeStageRow FindStage(int mode, int stage)
    {
        OpenPanel(Panel.Battle, mode, StageList.PageOf(stage));
        return All<ModeStageRow>().Single(row => row.stage == stage);
    }

    public TowerPage OpenTower(int difficulty = Difficulty.Normal)
    {
        Click(Rules.Get_String_Difficult(difficulty), OpenPanel(Panel.Battle, BattleMode.Tower));
        return All<TowerPage>().Single();
    }

    /// <summary>Launches an open stage by the battle panel's buttons, and arrives at its countdown.</summary>
    public void EnterMode(int mode, int stage, int difficulty = Difficulty.Normal)
    {
        if (mode == BattleMode.Tower)
        {
            var tower = OpenTower(difficulty);
            while (Lobby.NowStage_Tower[difficulty] > stage)
                Click(tower.Left);
            Click(tower.Go);
        }
        else
        {
            Click(FindStage(mode, stage).BTN_ENTER);
        }
        WaitThroughLoader(SceneName.Battle);
    }

    /// <summary>Goes from the main scene to the countdown of any stage, open or not.</summary>
    public void JumpToMode(int mode, int stage, int difficulty = Difficulty.Normal)
    {
        if (Director.SceneName == SceneName.GamePlay)
            Lobby.PlayerData_Save();
        Prefs.SetInt(PrefKey.Mode, mode);
        Prefs.SetInt(PrefKey.StageNumber, stage);
        Prefs.SetInt(PrefKey.StageDifficulty, difficulty);
        Director.LoadScene(SceneName.ToBattle);
        WaitThroughLoader(SceneName.Battle);
    }

    /// <summary>Follows a button that has just asked for a loader to the scene behind it.</summary>
    public void WaitThroughLoader(string scene)
    {
        WaitUntil(() => Director.SceneName != scene);
        WaitForScene(scene);
        Frames();
    }

    /// <returns>The seconds it took.</returns>
    public float WaitForState(ModeState state, float timeout = 30) =>
        WaitUntil(() => Adventure.Panels.GetValueOrDefault(state)?.Active ?? Adventure.State_UI == state, timeout, $"{state}");

    /// <summary>Ends a run's fight at once, by felling each fighter of one side as it comes.</summary>
    public void Fell<T>() where T : Fighter
    {
        WaitUntil(() => Battle.Current.InBattle);
        WaitUntil(() =>
        {
            foreach (var fighter in All<T>().ToList())
                fighter.GetDamage(fighter.Hp_Max, DamageKind.Ordinary);
            return !Battle.Current.InBattle;
        });
    }
}
