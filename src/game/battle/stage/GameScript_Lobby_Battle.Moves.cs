namespace Zorblets.Game;

sealed partial class GameScript_Lobby_Battle
{
    /// <summary>Stages come in blocks that end with a boss; a lost stage leads back to the start of its block.</summary>
    const int BlockLength = 10;

    const float ClearSeconds = 0.5f, FailSeconds = 3, FadeSeconds = 0.9f, BackSeconds = 0.1f, ArrivalSeconds = 1;
    const float RushPause = 2, RushWalk = 5;

    /// <summary>How many stages the running fast move skips.</summary>
    public int RushedStages { get; private set; }

    public void Check_Go_Back_Stage(int stage)
    {
        NowStage = (stage - 1) / BlockLength * BlockLength + 1;
        Run(WaitGoStage(NowStage));
    }

    /// <summary>Spends a fast-move ticket to skip towards the best stage reached.</summary>
    public void Move_Skill()
    {
        if (!SceneState.UI_ACTIVE || Lobby.Ticket_FastMove <= 0)
            return;
        int stagesLeft = Record.Max_Stage - NowStage;
        if (stagesLeft <= 1)
            Refuse(StageText.TooCloseToRush);
        else if (!InBattle || Lobby.State_All != LobbyLayer.Board)
            Refuse(StageText.RushNeedsBattle);
        else
            Rush(stagesLeft);
    }

    protected override void OnCleared()
    {
        if (NowStage % BlockLength == 0)
            Effects.SystemMessage_Clear();
        Run(Wait_Clear_Go_Forward());
        Velmo_Analy.Mode_Area_Clear_Event(NowStage);
    }

    protected override void OnFailed()
    {
        Effects.SystemMessage_Fail();
        Run(Wait_Fail_Go_Back());
        Prefs.SetInt(PrefKey.StageFailed, 1);
        Badges.Check_Red_Return();
    }

    // An empty board is no defeat: the stage begins again once there is someone to send.
    protected override void OnNobodyCame() => Run(Wait_Recruits());

    static void Refuse(int text) => LobbyEffects.TextUP(Texts.Get(text), Color.Red);

    void Rush(int stagesLeft)
    {
        ShowPressEffect();

        // A late clear or fail would overwrite the stage that the ticket pays for.
        EndBattle();
        Destory_All_Battle_Zorblet();
        Lobby.ShowLayer(LobbyLayer.FastMove);
        RushedStages = Rules.GetData_FastMove_PlusStage(stagesLeft);
        Lobby.NOW_STAGE = NowStage + RushedStages;
        Lobby.Ticket_FastMove--;
        Lobby.PlayerData_Save();
        Run(Wait_Next_Move());
    }

    static bool HasFighters() => Lobby.Index_ZB_Rare.ContainsAnyExcept(CreatureIndex.None)
        || (Lobby.Index_ZB_Normal.ContainsAnyExcept(CreatureIndex.None) && Prefs.GetInt(PrefKey.BoardFightersOff) == 0);

    IEnumerator<Wait> Wait_Recruits()
    {
        yield return Wait.Until(HasFighters);
        EndBattle();
        Run(WaitGoStage(NowStage));
    }

    IEnumerator<Wait> Wait_Clear_Go_Forward()
    {
        yield return ClearSeconds;
        Run(WaitGoStage(NowStage + 1));
    }

    IEnumerator<Wait> Wait_Fail_Go_Back()
    {
        yield return FailSeconds;
        Check_Go_Back_Stage(NowStage);
    }

    IEnumerator<Wait> WaitGoStage(int stage)
    {
        Host.Director.Spawn(EffectManager_Game.instance.Effect_UI_ALPHA[EffectManager_Game.StageFade]());
        yield return FadeSeconds;
        Animator_Tank.BackOff();
        yield return BackSeconds;
        Animator_Tank.MoveIn();
        Destory_All_Battle_Zorblet();
        SetWave_Setting(stage, Lobby.Index_ZB_Normal, Lobby.Index_ZB_Rare);
        Lobby.PlayerData_Save();
        After(ArrivalSeconds, Trainer_Move_Script.tostop_Dust);
    }

    IEnumerator<Wait> Wait_Next_Move()
    {
        yield return RushPause;
        Trainer_Move_Script.Move = true;
        yield return RushWalk;
        Host.Director.LoadScene(SceneName.ToLobbyAfterMove);
    }
}
