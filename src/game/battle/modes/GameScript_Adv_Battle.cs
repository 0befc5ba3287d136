/*
 * Runs one stage, with the differences between modes taken from ModeKind. SetMap dresses the place
 * first; SetWave_Setting later reads the stage row, sets the wave, rolls the rewards and starts
 * the fight. The Make_ overrides turn an index into a placed enemy. OnCleared and OnFailed end
 * play through the controller and start a timed sequence, whose last step sets the state that the
 * controller shows.
 */
namespace Zorblets.Game;

/// <summary>The fight of a battle mode: one stage, fought once.</summary>
sealed partial class GameScript_Adv_Battle : Battle
{
    const float CheerSeconds = 1, FadeSeconds = 1, DarkSeconds = 2, RevealSeconds = 2, FailSeconds = 3;

    public static GameScript_Adv_Battle instance { get; private set; } = null!;

    public required BattleScenery Scenery { get; init; }
    public required float Pos_E_ZB_Tower { get; init; }

    public int Game_Mode { get; private set; }

    /// <summary>The tower's <see cref="Difficulty"/>.</summary>
    public int Difficult { get; private set; }

    /// <summary>Null until the boss has come.</summary>
    public Enemy_Zorblet? INS_OB_IN_ENEMYZB_BOSS { get; private set; }

    /// <summary>The whole wave with its boss, however many have come so far.</summary>
    public int WaveSize { get; private set; }

    ModeKind Kind => ModeKind.Of(Game_Mode);

    /// <summary>Dresses the place and starts its music.</summary>
    public void SetMap(int mode, int numb)
    {
        // Stages count from 1, so a stored 0 is taken as stage 1. A mode without stages gives no
        // row, and map, weather, obstacle and music then all fall back to 0.
        var row = ModeKind.Of(mode).Row(Math.Max(1, numb));
        BGM_MANAGER.instance.SetBgm(row?.STAGE_BGM ?? 0);
        SetMap_Setting(row);
    }

    /// <summary>Rolls every reward of the run and sends both sides out.</summary>
    public void SetWave_Setting(int gamemode, int stage_numb, IReadOnlyList<int> board, IReadOnlyList<int> team)
    {
        // Mode and stage come first: Kind follows from the mode, and the reward rolls read both.
        Game_Mode = gamemode;
        Csv_Stage = NowStage = Math.Max(1, stage_numb);
        if (Kind.Row(Csv_Stage) is { } row)
        {
            SetWave(row);
            // Follows SetWave to have the last word. Without boss templates, as in the tower, a
            // boss index left here would be counted in the wave and fail on the null Bosses when
            // the boss is made.
            if (Kind.Bosses is null)
                BOSS_INDEX = 0;
            RollRewards(row);
        }
        // An index of 0 is an empty place. Enemies 3, 3 and 0 with boss 7 make a wave of 3.
        WaveSize = INDEX_ZB.Append(BOSS_INDEX).Count(index => index != 0);
        StartBattle(board, team);
    }

    public override void Death_Enemy()
    {
        base.Death_Enemy();
        Record.Infor_Kill_Monster++;
        Record.Total_Kill_Monster++;
    }

    protected override void Make_Enemy_ZB_By_Index(int index)
    {
        // Needs a mode with enemy templates; Enemies is null in the event mode.
        var template = Kind.Enemies!(ItemManager.instance)[index];
        if (Game_Mode == BattleMode.Tower)
            Make_Enemy_ZB_By_Index_Tower(template, index);
        else
            PlaceEnemy(template, Pos_E_ZB, RandomRow()).Set_Index(index);
    }

    protected override void Make_Enemy_ZB_By_Index_Boss(int index)
    {
        INS_OB_IN_ENEMYZB_BOSS = PlaceEnemy(Kind.Bosses!(ItemManager.instance)[index], Pos_E_ZB, Kind.BossRow);
        INS_OB_IN_ENEMYZB_BOSS.Set_Index_Boss(index);
        if (Kind.IsBossMode)
            CameraShake.Play(CameraShake.Heavy);
    }

    protected override void ShowPressEffect() => UIEF_Battle_Script.instance.Make_UI_Effect();

    protected override void OnCleared()
    {
        // Leaves the Play state at once, so the run can no longer be paused while the closing
        // sequence goes on.
        Adventure.EndFight(ModeState.ClearWait);
        Run(Wait_Clear_Go_Forward());
        DropItems_View();
    }

    protected override void OnFailed()
    {
        Adventure.EndFight(ModeState.FailWait);
        Run(Wait_Fail_Go_Back());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    void SetMap_Setting(StageRow? row) =>
        Scenery.SetMap(row?.STAGE_BG_MAP ?? 0, row?.STAGE_BG_WEATHER ?? 0, row?.STAGE_OBSTACLE ?? 0);

    void Make_Enemy_ZB_By_Index_Tower(Template template, int index)
    {
        var enemy = PlaceEnemy(template, Pos_E_ZB_Tower, RandomRow());
        // The tower's ordinary enemies are made from boss templates, hence the boss variant of the
        // setter.
        enemy.Set_Index_Boss(index);
        Spawn(EffectManager_Game.instance.Effect_1[EffectManager_Game.TowerEntrance], enemy.Node.Position);
    }

    IEnumerator<Wait> Wait_Clear_Go_Forward()
    {
        // Read once, so that the whole sequence keeps to one path even if the flag changes during
        // the waits.
        bool taming = Adventure.Taming_Bool;
        yield return CheerSeconds;
        if (taming)
            FadeToTaming();
        // The waits run with or without taming, so both paths reach their panel after 1 + 1 + 2 +
        // 2 = 6 seconds. The field is emptied one second after the fade has begun.
        yield return FadeSeconds;
        if (taming)
            Destory_All_Battle_Zorblet();
        yield return DarkSeconds;
        Adventure.State_UI = ModeState.Hidden;
        if (taming)
            RevealCreature();
        yield return RevealSeconds;
        // The fight's music must stop before the taming track is set, or this call would silence
        // the new track.
        BGM_MANAGER.instance.Bgm_Off();
        // Result makes the controller save the gains. After a taming fight the offer comes first,
        // and saving waits until the state becomes Result.
        Adventure.State_UI = taming ? ModeState.TamingOffer : ModeState.Result;
        if (taming)
            BGM_MANAGER.instance.SetBgm(MusicTrack.Taming);
    }

    static IEnumerator<Wait> Wait_Fail_Go_Back()
    {
        yield return FailSeconds;
        BGM_MANAGER.instance.Bgm_Off();
        Adventure.State_UI = ModeState.GameOver;
    }
}
