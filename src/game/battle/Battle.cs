namespace Zorblets.Game;

/// <summary>The controller of a fight: the lobby's stage battle, or a battle mode. A scene has one.</summary>
abstract partial class Battle : Component
{
    /// <summary>The controller that fighters read their level from and report to.</summary>
    public static Battle Current { get; private set; } = null!;

    public Crowd Crowd { get; init; } = new();
    public PopupGrid PopupGrid { get; } = new();

    public int NowStage { get; protected set; }

    /// <summary>The key of the table row being fought.</summary>
    public int Csv_Stage { get; protected set; }

    public int LV_PLUS { get; protected set; }
    public int LV_ZB { get; set; }
    public int LV_BOSS_ZB { get; set; }

    // Each fighter adds its hit points as it is set up and keeps its side's current total true from then on.
    public double Max_Hp_Player { get; set; }
    public double Max_Hp_Enemy { get; set; }
    public double Now_Hp_Player { get; set; }
    public double Now_Hp_Enemy { get; set; }

    /// <summary>All the player's fighters are out and nothing is decided yet.</summary>
    public bool InBattle
    {
        get;
        private set => Timers.InBattle = field = value;
    }

    public int MAX_OUT_PLAYER { get; private set; }
    public int NOW_DEATH_PLAYER { get; private set; }

    /// <summary>The enemies made so far, the boss included.</summary>
    public int MAX_OUT_ENEMY { get; private set; }

    public int NOW_DEATH_ENEMY { get; private set; }

    public virtual void Death_Player()
    {
        NOW_DEATH_PLAYER++;
        Check_Clear_Over();
    }

    /// <summary>Leaves what a fallen enemy carried. It is the first report of an enemy's death.</summary>
    public abstract void Drop(Loot loot);

    /// <summary>Comes before <see cref="Death_Enemy"/> for a boss.</summary>
    public virtual void Death_Enemy_Boss() { }

    public virtual void Death_Enemy()
    {
        NOW_DEATH_ENEMY++;
        Check_Clear_Over();
    }

    /// <summary>The last report of an enemy's death, with its kind for the kill statistics.</summary>
    public virtual void Death_Enemy_by_Index(int kind)
    {
        if (kind > 0)
            Record.KILL_MON[kind]++;
    }

    /// <summary>When one death settles both sides, the player wins.</summary>
    public void Check_Clear_Over()
    {
        Check_Clear();
        if (InBattle && NOW_DEATH_PLAYER >= MAX_OUT_PLAYER)
            Lose();
    }

    /// <summary>Stops the fight and every routine of this controller: nothing more is made, won or lost.</summary>
    public void EndBattle()
    {
        InBattle = false;
        StopRoutines();
    }

    /// <summary>The battle has ended, and the clear is counted.</summary>
    protected abstract void OnCleared();

    /// <summary>The battle has ended.</summary>
    protected abstract void OnFailed();

    /// <summary>The battle has begun with nobody on the player's side, so no death can ever lose it.</summary>
    protected virtual void OnNobodyCame() => Lose();

    protected override void OnCreate()
    {
        Current = this;
        Node.Add(new Node().With(Crowd));
        InBattle = false;
    }

    void Lose()
    {
        EndBattle();
        OnFailed();
    }

    void Check_Clear()
    {
        if (!InBattle || !isWaveComplete || NOW_DEATH_ENEMY < MAX_OUT_ENEMY)
            return;
        Record.Infor_Clear_Number++;
        Record.Total_Clear_Number++;
        EndBattle();
        OnCleared();
    }
}

/// <summary>What an enemy carried, and where it fell.</summary>
readonly record struct Loot(Vector2 Position, int Gold, int Exp, bool IsBoss, bool With_Rune, bool With_Cristal);
