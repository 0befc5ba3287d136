/*
 * Leads the scene by one value, State_UI: Start during the countdown, then Play with Pause in
 * between, then the states that the fight sets at its end. SetUI compares it with the last state
 * shown and on a change switches the panels; at the first Result or GameOver it also closes the
 * run. Mode and stage come from Prefs, so a restart is simply a reload of the scene.
 */
namespace Zorblets.Game;

/// <summary>The controller of the battle-mode scene: it leads one run from its countdown to its result.</summary>
sealed partial class GameScript_Adv_ZBS : Component
{
    public const float StartSeconds = 4;

    /// <summary>
    /// Null before the first SetUI, so that the Start state also gets its panels switched.
    /// </summary>
    ModeState? shown;

    public static GameScript_Adv_ZBS instance { get; private set; } = null!;

    public required IReadOnlyDictionary<ModeState, Node> Panels { get; init; }

    public int GAME_MODE { get; } = Prefs.GetInt(PrefKey.Mode);

    /// <summary>The stage or the tower's floor.</summary>
    public int GAME_NUMB { get; } = Prefs.GetInt(PrefKey.StageNumber);

    /// <summary>
    /// Writing it changes nothing on screen by itself; the next SetUI does. The fight therefore
    /// only sets it and lets the next update follow.
    /// </summary>
    public ModeState State_UI { get; set; } = ModeState.Start;

    /// <summary>The run is lost, or its result has been taken; nothing is saved after that.</summary>
    public bool GameEnd { get; private set; }

    public ModeKind Kind => ModeKind.Of(GAME_MODE);

    public string Caption => $"{Rules.Get_String_Mode(GAME_MODE)}  - {GAME_NUMB}";

    static GameScript_Adv_Battle Fight => GameScript_Adv_Battle.instance;

    public void topause()
    {
        // Only a running fight can be paused, so the countdown and the closing sequence go on, and
        // a second request does nothing.
        if (State_UI != ModeState.Play)
            return;
        Switch(ModeState.Pause);
        Host.Time.Scale = 0;
    }

    public void toresume()
    {
        if (State_UI != ModeState.Pause)
            return;
        Switch(ModeState.Play);
        // Apply instead of a plain scale of 1, because the player's fast-time option takes effect
        // through it as well.
        PlayToggle.Apply();
    }

    /// <summary>The window was minimised.</summary>
    public void topause_ingame() => topause();

    /// <summary>The last blow can land in the very frame of a pause, whose card then goes: time must run again.</summary>
    public void EndFight(ModeState outcome)
    {
        State_UI = outcome;
        PlayToggle.Apply();
    }

    public void toexit() => Leave(SceneName.ToLobby);

    public void toexit_bag()
    {
        Prefs.SetInt(PrefKey.OpenBag, 1);
        toexit();
    }

    public void torestart() => Leave(SceneName.ToBattle);

    public void BTN_SK_AUTO() => Toggle(PrefKey.AutoSkill);

    public void BTN_TIMESCALE() => Toggle(PrefKey.FastTime);

    public void totank()
    {
        // Returns before the shake and the screen effect, which belong only to a real shot.
        if (!Tank_Script.instance.CanFire)
            return;
        Tank_Script.instance.Shot();
        toShake_Cam(CameraShake.Heavy);
        UIEF_Battle_Script.instance.Make_UI_Effect();
    }

    public void toShake_Cam(int numb) => CameraShake.Play(numb);

    protected override void OnCreate()
    {
        instance = this;
        SceneState.State_Scene_This = State_Manager.STATE_SCENE.GAME_BATTLE;
        // Takes the gems at creation, as the total that the result later writes back.
        PlayerData_Load_Adv();
        SetUI_Option();
    }

    protected override void OnStart()
    {
        Fight.SetMap(GAME_MODE, GAME_NUMB);
        Run(WaitStart());
        FrameManager.instance.SetFrame();
        SetUI();
    }

    protected override void OnUpdate()
    {
        SetUI();
        Update_BackBtn();
        CheckRay();
    }

    static void Leave(string loader)
    {
        PlayClick();
        // A run left from the pause card still has a scale of 0, which would carry over into the
        // next scene.
        Host.Time.Scale = 1;
        Host.Director.LoadScene(loader);
    }

    static void Toggle(string key)
    {
        Prefs.Toggle(key);
        SetUI_Option();
        PlayClick();
    }

    static void SetUI_Option()
    {
        PlayToggle.Apply();
        Views.Refresh();
    }

    static void CheckRay()
    {
        var input = Host.Input;
        // A press on a widget is that widget's own and must not also reach the creature behind it.
        if (!input.PointerPressed || input.PressedOnWidget)
            return;
        var point = Host.Director.Camera!.ScreenToWorld(input.Pointer);
        // A team creature at the point comes first; the tank is tried only if there is none, and a
        // press on neither does nothing.
        if (Fight.Crowd.TeamCreatureAt(point) is { } creature)
            creature.Use_Skill();
        else
            Host.Physics.Pick(point)?.Get<Tank_Script>()?.Shot();
    }

    IEnumerator<Wait> WaitStart()
    {
        // The place is already dressed by OnStart, but the wave and its rewards are set only after
        // these 4 seconds.
        yield return StartSeconds;
        State_UI = ModeState.Play;
        Start_Game();
        SetUI();
    }

    void Start_Game() => Fight.SetWave_Setting(GAME_MODE, GAME_NUMB, Record.Index_ZB_Normal, Record.Index_ZB_Rare);

    void Switch(ModeState state)
    {
        PlayClick();
        State_UI = state;
        SetUI();
    }

    void SetUI()
    {
        if (shown == State_UI)
            return;
        shown = State_UI;
        // GameEnd lets this happen once per run, so the gains cannot be added twice; a lost run
        // sets it without saving. The gains are taken before the panels and views below refresh,
        // so that the result has its numbers to show.
        if (!GameEnd && State_UI is (ModeState.Result or ModeState.GameOver))
        {
            GameEnd = true;
            if (State_UI == ModeState.Result)
                SetData_Down_GetItems();
        }
        // A state without a panel of its own hides them all.
        foreach (var (state, panel) in Panels)
            panel.Active = state == State_UI;
        Views.Refresh();
    }

    void Update_BackBtn()
    {
        if (!Host.Input.BackPressed)
            return;
        // The back key pauses and resumes. In any other state toresume does nothing, so the key
        // has no effect there.
        if (State_UI == ModeState.Play)
            topause();
        else
            toresume();
    }
}
