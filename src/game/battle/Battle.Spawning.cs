namespace Zorblets.Game;

abstract partial class Battle
{
    /// <summary>Rows are counted back from the front one, 0, which is drawn over the others.</summary>
    protected const int LastRow = -5;

    const float FrontY = 1, RowDepth = 0.3f;
    const float BoardGap = 0.02f, PauseBeforeTeam = 0.1f, TeamGap = 0.05f, EnemyGap = 0.3f;

    readonly List<Fighter> fighters = [];
    bool isWaveComplete;

    /// <summary>The x at which the player's fighters appear.</summary>
    public float Pos_P_ZB { get; init; } = -6.3f;

    /// <summary>The x at which enemies appear.</summary>
    public float Pos_E_ZB { get; init; } = 9.6f;

    /// <summary>The wave in order; 0 is none.</summary>
    public IReadOnlyList<int> INDEX_ZB { get; private set; } = [];

    /// <summary>0 is none.</summary>
    public int BOSS_INDEX { get; protected set; }

    /// <summary>Removes every fighter at once, without death reports or drops.</summary>
    public void Destory_All_Battle_Zorblet()
    {
        foreach (var fighter in fighters)
        {
            if (fighter.IsAlive)
                fighter.Destory_Stage_End();
        }
        fighters.Clear();
    }

    protected static int RandomRow() => Host.Random.Range(LastRow, 1);

    /// <summary>Takes the wave and its levels from a table row; <see cref="LV_PLUS"/> is added to the ordinary enemies.</summary>
    protected void SetWave(StageRow row) =>
        (INDEX_ZB, LV_ZB, BOSS_INDEX, LV_BOSS_ZB) = (row.Enemies, row.STAGE_LV + LV_PLUS, row.STAGE_INDEX_B, row.STAGE_LV_B);

    /// <summary>Sends both sides out, one fighter after another. Later changes to the two lists do not reach them.</summary>
    protected void StartBattle(IReadOnlyList<int> board, IReadOnlyList<int> team)
    {
        EndBattle();
        MAX_OUT_PLAYER = NOW_DEATH_PLAYER = MAX_OUT_ENEMY = NOW_DEATH_ENEMY = 0;
        Max_Hp_Player = Max_Hp_Enemy = Now_Hp_Player = Now_Hp_Enemy = 1;
        isWaveComplete = false;
        SetTeam(team);
        Run(Wait_Make_Player_ZB([.. board]));
        Run(Wait_Make_Enemy_ZB());
    }

    protected virtual void Make_Enemy_ZB_By_Index(int index) =>
        PlaceEnemy(ItemManager.instance.OB_ENEMY_ZORBLET[index], Pos_E_ZB, RandomRow()).Set_Index(index);

    /// <summary>Comes at once after the rest of the wave.</summary>
    protected abstract void Make_Enemy_ZB_By_Index_Boss(int index);

    /// <summary>Makes and counts an enemy; the caller sets its index, as an ordinary enemy or as a boss.</summary>
    protected Enemy_Zorblet PlaceEnemy(Template template, float x, int row)
    {
        MAX_OUT_ENEMY++;
        return Place<Enemy_Zorblet>(template, x, row);
    }

    Player_Zorblet Make_Player_ZB_By_Index(int index, int row)
    {
        MAX_OUT_PLAYER++;
        var fighter = Place<Player_Zorblet>(ItemManager.instance.OB_PLAYER_ZORBLET[index], Pos_P_ZB, row);
        fighter.Set_Index(index);
        return fighter;
    }

    void Make_Player_ZB_RARE_By_Index(int index, int egg_numb, int Rand_Depth)
    {
        var fighter = Make_Player_ZB_By_Index(index, Rand_Depth);
        fighter.Set_Egg_Numb(egg_numb);
        INS_OB_IN_PLAYERZB_RARE_Compo[egg_numb] = fighter;
    }

    T Place<T>(Template template, float x, int row) where T : Fighter
    {
        var fighter = Spawn(template, new(x, FrontY - RowDepth * row)).Get<T>()!;
        fighter.Set_Depth(2 * row);
        fighters.Add(fighter);
        return fighter;
    }

    IEnumerator<Wait> Wait_Make_Player_ZB(int[] GETDATA_ARRAY_INDEX_NORMAL)
    {
        foreach (int tier in GETDATA_ARRAY_INDEX_NORMAL)
        {
            bool fights = tier != CreatureIndex.None && Prefs.GetInt(PrefKey.BoardFightersOff) == 0;
            if (fights)
                Make_Player_ZB_By_Index(tier, RandomRow());
            yield return fights ? BoardGap : Wait.Frame;
        }
        yield return PauseBeforeTeam;
        Run(Wait_Make_Player_ZB_RARE());
    }

    IEnumerator<Wait> Wait_Make_Player_ZB_RARE()
    {
        for (int slot = 0; slot < TeamSize; slot++)
        {
            int index = GETDATA_ARRAY_INDEX_RARE[slot];
            if (index != CreatureIndex.None)
                Make_Player_ZB_RARE_By_Index(index, slot, Host.Random.Range(LastRow + 1, 0));
            yield return index != CreatureIndex.None ? TeamGap : Wait.Frame;
        }
        InBattle = true;
        if (MAX_OUT_PLAYER == 0)
            OnNobodyCame();
    }

    IEnumerator<Wait> Wait_Make_Enemy_ZB()
    {
        foreach (int index in INDEX_ZB)
        {
            if (index != 0)
                Make_Enemy_ZB_By_Index(index);
            yield return index != 0 ? EnemyGap : Wait.Frame;
        }
        if (BOSS_INDEX != 0)
            Make_Enemy_ZB_By_Index_Boss(BOSS_INDEX);
        isWaveComplete = true;

        // The last enemy may have fallen during the wait after it.
        Check_Clear();
    }
}
