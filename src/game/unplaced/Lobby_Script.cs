/*
 * Shows, each frame, the one panel that Lobby_State picks, after the back key has had its chance
 * to change that state. The sound buttons flip a stored setting and then redraw both switch
 * pictures from storage, so picture and setting agree. Choosing a language stores it and loads the
 * scene again, because language labels take their text when they start. The cloud callbacks report
 * by message, and a successful load also reopens the scene.
 */
namespace Zorblets.Game;

/// <summary>A menu screen that stands apart from the battle. Nothing in the chain of scenes leads to it.</summary>
sealed class Lobby_Script : Component
{
    public const string Scene = "3_Lobby";

    const float QuitSeconds = 0.1f, ReloadSeconds = 1.5f;

    /// <summary>
    /// The order matters: each value is an index into Panels, and the back key compares by it, so a
    /// state inserted before UI_EXIT would also go back to UI_NORMAL.
    /// </summary>
    public enum State
    {
        UI_NORMAL,
        UI_OPTION,
        UI_GPC,
        UI_REVIEW,
        UI_EXIT,
        UI_Loading,
        UI_R_SAVE,
        UI_R_LOAD,
        UI_INFOR,
    }

    /// <summary>By <see cref="State"/>.</summary>
    public required IReadOnlyList<Node> Panels { get; init; }

    public required Image MusicSwitch { get; init; }
    public required Image EffectSwitch { get; init; }
    public State Lobby_State { get; set; }

    static string URL_FACEBOOK => Global_GameData.instance.URL_FACEBOOK;
    static string URL_COMMU => Global_GameData.instance.URL_NAVER;
    static string URL_REVIEW => Global_GameData.instance.URL_REVIEW;

    public void OpenSocialPage() => Host.Device.OpenLink(URL_FACEBOOK);

    public void OpenForum() => Host.Device.OpenLink(URL_COMMU);

    public void OpenReview() => Host.Device.OpenLink(URL_REVIEW);

    public void FlipMusic() => Flip(PrefKey.MusicOff);

    public void FlipEffects() => Flip(PrefKey.SoundOff);

    public void ChooseLanguage(int language)
    {
        Prefs.SetInt(PrefKey.Language, language);
        Host.Director.LoadScene(Scene);
    }

    public void Quit() => After(QuitSeconds, Host.Director.Quit);

    public void OnCloudSaved() => Effects.SystemMessage("Data Save(Complete)", MessageStyle.Saved);

    public void OnCloudDataFound() => Effects.SystemMessage("hasDataAvailable", MessageStyle.Plain);

    public void OnCloudLoaded(string save)
    {
        // Refused data ends here, with no message and no reload.
        if (!DataManager.Instance.LoadData_Cloud(save))
            return;
        Effects.SystemMessage("Data Load(Complete)", MessageStyle.Plain);
        After(ReloadSeconds, () => Host.Director.LoadScene(Scene));
    }

    protected override void OnStart()
    {
        FrameManager.instance.SetFrame();
        ShowSwitches();
    }

    protected override void OnUpdate()
    {
        if (Host.Input.BackPressed)
        {
            // Back turns UI_NORMAL into UI_EXIT, and states 1 to 4 and UI_INFOR into UI_NORMAL.
            // UI_Loading, UI_R_SAVE and UI_R_LOAD stay as they are.
            Lobby_State = Lobby_State switch
            {
                State.UI_NORMAL => State.UI_EXIT,
                <= State.UI_EXIT or State.UI_INFOR => State.UI_NORMAL,
                _ => Lobby_State,
            };
        }
        Panels.ShowOnly((int)Lobby_State);
    }

    /// <summary>
    /// The key stores "off", so 0 gives BTN_ON and any other value BTN_OFF.
    /// </summary>
    static string SwitchPicture(string offKey) => Prefs.GetInt(offKey) == 0 ? "BTN_ON" : "BTN_OFF";

    void Flip(string key)
    {
        Prefs.Toggle(key);
        ShowSwitches();
    }

    void ShowSwitches() =>
        (MusicSwitch.Picture, EffectSwitch.Picture) = (SwitchPicture(PrefKey.MusicOff), SwitchPicture(PrefKey.SoundOff));
}
