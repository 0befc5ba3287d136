/*
 * Keeps the state of a meeting with a wild creature: which one it is, how far things have come,
 * and the tries and videos used. The buttons call the togo methods, which check the cost, settle
 * the outcome and pass it to Throw. Throw hides the panel, launches the ball and starts a wait,
 * after which the meeting either ends in the result or goes back to the choices.
 */
namespace Zorblets.Game;

/// <summary>How far the meeting with a wild creature has come.</summary>
enum TamingAct
{
    None,
    Stirring,
    Appeared,
    Thrown,
    Dodged,
    Tamed,
}

// The player's tries at a wild creature.
sealed partial class GameScript_Adv_ZBS
{
    public const int Taming_Plus_Max = 3;

    const float ThrowSeconds = 4;

    /// <summary>The creature that shows itself after a win; 0 is none.</summary>
    public int Taming_Index { get; set; }

    public bool Taming_Bool => Taming_Index != CreatureIndex.None;

    public TamingAct TamingAct
    {
        get;
        set
        {
            // Views are refreshed on each assignment, even when the act stays the same.
            field = value;
            Views.Refresh();
        }
    }

    /// <summary>The videos watched for another try.</summary>
    public int Taming_Plus_Now { get; private set; }

    public int Taming_Free_Chance_Now { get; private set; } = Rules.Max_Taming_Egg();
    public int Taming_Free_Chance_Max { get; } = Rules.Max_Taming_Egg();
    public int Taming_Gem_Price => Rules.Get_Price_Taming_By_M_Index(Taming_Index);

    /// <summary>The chance of a free try.</summary>
    public float Taming_Catch_Persent => Rules.Persent_Taming_By_M_Index(Taming_Index);

    /// <summary>No more videos are offered.</summary>
    public bool Viewed_Video => Taming_Plus_Now >= Taming_Plus_Max;

    public void togo_taming() => Switch(ModeState.Taming);

    public void togo_taming_normal()
    {
        if (Taming_Free_Chance_Now <= 0)
            return;
        // The try is spent before the roll, so a miss costs it too. A chance of 30 catches on
        // rolls 1 to 30.
        Taming_Free_Chance_Now--;
        Throw(Trainer_Taming_Ball.T_Egg_Normal, caught: Taming_Catch_Persent >= Host.Random.Range(1, 101));
    }

    public void togo_taming_gem()
    {
        if (Record.Gem < Taming_Gem_Price)
            return;
        Gem_Now -= Taming_Gem_Price;
        Throw(Trainer_Taming_Ball.T_Egg_Rare, caught: true);
    }

    public void togiveup_taming()
    {
        PlayClick();
        EndTaming();
    }

    public void ToVideo_Taming_Plus() => VelmoAds_ZBS.instance.ViewViedeo_Taming_Plus();

    public void End_Video_Taming_Plus()
    {
        // One video buys one try. The refresh lets the panel light the free throw again and take
        // the video button away.
        Taming_Free_Chance_Now++;
        Taming_Plus_Now++;
        Views.Refresh();
    }

    public void Catch_Zorblet()
    {
        GetZorblet_Index = Taming_Index;
        Host.Time.Scale = 1;
    }

    void Throw(Template ball, bool caught)
    {
        Switch(ModeState.Hidden);
        TamingAct = TamingAct.Thrown;
        // The flag is the opposite of caught, since true lets the ball pass the creature. It must
        // be set before the first contact, where OnContact reads it.
        Spawn(ball, Fight.POS_TANK_AIM).Get<Trainer_Taming_Ball>()!.SetBool_Pass(!caught);
        Tank_Script.instance.Shot_Just_Effect();
        Run(Wait_Success_Fail(caught));
    }

    IEnumerator<Wait> Wait_Success_Fail(bool bool_success)
    {
        // The outcome follows this fixed wait and not the ball's contact, so the flight and the
        // closed ball's 1.65 seconds have to fit into it.
        yield return ThrowSeconds;
        if (bool_success)
        {
            // GetZorblet_Index is filled before State_UI turns to Result.
            Catch_Zorblet();
            EndTaming();
        }
        else
        {
            State_UI = ModeState.Taming;
        }
    }

    void EndTaming()
    {
        Host.Time.Scale = 1;
        State_UI = ModeState.Result;
        BGM_MANAGER.instance.Bgm_Off();
    }
}
