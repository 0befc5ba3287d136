/*
 * Builds the settings controller of the main scene with the bars and buttons that call it, and
 * answers the clicks of the options pages. The callbacks made in Build look up instance only when
 * clicked, because the controls are made before the controller, which registers itself in
 * OnCreate. OnStart then applies the settings and sets up auto play and the account, and OnUpdate
 * redraws the auto bars while Can_Auto_Make holds. The story, test and exit handlers save the
 * player's data before they leave.
 */
namespace Zorblets.Game;

/// <summary>
/// The player's settings, account and auto play in the main scene. It runs for the whole scene, whether its panel is open
/// or not; the pages in <see cref="OptionsPanel"/> only show it.
/// </summary>
sealed partial class Game_Option : Component
{
    const float VideoRequestDelay = 1.5f;
    const int TestGrant = 10000;

    /// <summary>
    /// Null until OnCreate has run, though its type hides that. Code that may run outside the main
    /// scene should ask Running, which also tests that the component is alive.
    /// </summary>
    public static Game_Option instance { get; private set; } = null!;

    /// <summary>Null outside the main scene.</summary>
    public static Game_Option? Running =>
        instance is { IsAlive: true } && Host.Director.SceneName == SceneName.GamePlay ? instance : null;

    public int SelectedTab { get; private set; }

    public string URL_RATE => Global_GameData.instance.URL_REVIEW;
    public string URL_FACEBOOK => Global_GameData.instance.URL_FACEBOOK;
    /// <summary>
    /// Both toforum and the page's test for an empty link read this, so button and target follow
    /// the current language together.
    /// </summary>
    public string URL_NAVER => Language.Current == Language.Korean ? Global_GameData.instance.URL_NAVER : URL_FACEBOOK;
    public string URL_MOREGAMES => Global_GameData.instance.URL_MOREGAMES;

    /// <summary>Makes the controller, and puts its bars and buttons in their places on the main screen.</summary>
    public static Node Build(LobbyHud hud)
    {
        var bars = hud.Board.AutoBars;
        var hatch = bars.Add(new AutoBar(OptionText.AutoHatch, PrefKey.AutoHatchOff, () => instance.Btn_AutoHatch()));
        var merge = bars.Add(new AutoBar(OptionText.AutoMerge, PrefKey.AutoMergeOff, () => instance.Btn_AutoMerge()));
        hud.PlayOptions.Add(PlayToggle.AutoSkill(() => instance.BTN_SK_AUTO()));
        hud.PlayOptions.Add(PlayToggle.Speed(() => instance.BTN_TIMESCALE()));
        var option = new Game_Option { BTNS_Auto_Make = bars, Sprite_Bar_Auto_Hatch = hatch, Sprite_Bar_Auto_Merge = merge };
        return new Node().With(option);
    }

    protected override void OnCreate()
    {
        instance = this;
        FrameManager.instance.SetFrame();
    }

    protected override void OnStart()
    {
        SetUI_Option();
        Check_Can_Auto_Make();
        SetAuto_Make();
        StartAccount();
        After(VideoRequestDelay, FullAD_Ingame.instance.Request_Ads_On);
    }

    protected override void OnUpdate()
    {
        if (Can_Auto_Make)
            SetBar_Auto_Make_Stream();
    }

    public void SelectTab(int tab)
    {
        // Set before the refresh, because the tab group reads SelectedTab again to decide which
        // page to show.
        SelectedTab = tab;
        Views.Refresh();
        PlayClick();
    }

    public void tostory()
    {
        Prefs.SetInt(PrefKey.ComicSeen, 0);
        SaveAndLoad(SceneName.Comic);
        PlayClick();
    }

    public void toyoutube() => Visit(Global_GameData.instance.URL_YOUTUBE);

    public void toreview() => Visit(URL_RATE);

    public void toforum() => Visit(URL_NAVER);

    public void tofacebook() => PlayClick();

    public void tomoregames() => Host.Device.OpenLink(URL_MOREGAMES);

    public void tox()
    {
        Lobby.ShowBoard();
        PlayAction();
    }

    public void toexit()
    {
        // Comes before the save, so that any change it makes to the player's data is still
        // written. It is skipped when offline work is already under way.
        if (!Record.Offline_Working)
            Time_Lobby.instance.Start_Mine_ExitGame();
        Lobby.PlayerData_Save();
        Host.Director.Quit();
    }

    public void tox_exit() => Lobby.ShowBoard();

    public void todebugon()
    {
        DebugManager.instance.Debugmode_on();
        PlayClick();
    }

    public void toreset() => DataManager.Instance.DeleteAllData_Exit();

    public void totest()
    {
        Lobby.Plus_Gold(TestGrant);
        Lobby.Plus_Gem(TestGrant);
        SaveAndLoad(SceneName.GamePlay);
    }

    static void PlayAction() => Effects.AudioPlay(EffectSound.Action);

    static void Visit(string url)
    {
        Host.Device.OpenLink(url);
        PlayClick();
    }

    /// <summary>
    /// The save must come first: tostory and totest rely on it to carry their changes into the next
    /// scene.
    /// </summary>
    static void SaveAndLoad(string scene)
    {
        Lobby.PlayerData_Save();
        Host.Director.LoadScene(scene);
    }
}
