/*
 * Decides at the start of the scene which consent is still due, then loads Next_Scene. Consent
 * given earlier goes straight to tonext; otherwise the Korean boxes come first where they are due,
 * and AskInEurope follows. That step either shows the European screen or calls tonext.
 * State_Policy and State_All tell the views what to draw, and each change to them refreshes the
 * views.
 */
namespace Zorblets.Game;

enum ConsentScreen
{
    None,
    Korean,
    European,
}

/// <summary>Asks for consent: by two boxes in Korean, by an accept button in Europe, and by both where both hold.</summary>
sealed class Policy_Main : Component
{
    public const int ShowsScene = 0, AsksToExit = 1;

    const float LeaveSeconds = 0.2f;

    // The European Union, Iceland, Liechtenstein, Norway and the United Kingdom.
    static readonly HashSet<string> Europe =
    [
        .. "gr nl dk de lv ro lu lt mt be bg se es sk is no si ie gb at it cz hr cy pt pl fr fi hu li ee".Split(' ')
            .SelectMany(code => new[] { code, code.ToUpperInvariant() }),
    ];

    /// <summary>
    /// Indexed by box, 0 or 1. The single ticks are not stored; btn_korea_check saves one
    /// preference once both are set.
    /// </summary>
    readonly bool[] checked_kor = new bool[2];

    public static bool Agreed_ => Prefs.GetInt(PrefKey.ConsentGiven) != 0;
    public static bool Agreed_Korean => Prefs.GetInt(PrefKey.ConsentKorea) != 0;

    public string Next_Scene { get; init; } = SceneName.Title;
    public string URL_GDPR => Settings.Current.Links.Privacy;
    public string URL_MOREGAMES => Settings.Current.Links.MoreGames;
    public ConsentScreen State_Policy { get; private set => Change(ref field, value); }
    public int State_All { get; private set => Change(ref field, value); }

    public bool IsTicked(int box) => checked_kor[box];

    /// <summary>
    /// The set compares case-sensitively but holds both spellings, so "DE" and "de" match while
    /// "De" does not.
    /// </summary>
    public bool Check_Eu() => Europe.Contains(GetCountryCode.instance.GetGDPRCoumtryCode());

    /// <summary>The first screen that this player is due.</summary>
    public ConsentScreen Get_Numb_Lanaguage()
    {
        // Language is tested before region, so a Korean locale in region "DE" gives Korean here.
        // The European screen is not lost, because AskInEurope tests the region again after the
        // boxes.
        var screen = Language.Of(Host.Device.Locale) == Language.Korean ? ConsentScreen.Korean
            : Check_Eu() ? ConsentScreen.European
            : ConsentScreen.None;
        Host.Log.Info($"Language Type : {(int)screen}");
        return screen;
    }

    public void CheckLanguage() => DataManager.Instance.CheckLanguage();

    public void btn_korea_check(int box)
    {
        Change(ref checked_kor[box], !checked_kor[box]);
        // One box still open ends the step here. The second tick records the Korean consent and
        // moves on without a further button.
        if (checked_kor.Contains(false))
            return;
        Prefs.SetInt(PrefKey.ConsentKorea, 1);
        AskInEurope();
    }

    public void tonext()
    {
        // The screen is cleared first, so no consent panel is drawn during the short wait before
        // the scene loads.
        State_Policy = ConsentScreen.None;
        // Players who were due no screen get this mark too, so their next start takes the short
        // way through OnStart.
        Prefs.SetInt(PrefKey.ConsentGiven, 1);
        After(LeaveSeconds, () => Host.Director.LoadScene(Next_Scene));
    }

    public void togdpr_site() => Host.Device.OpenLink(URL_GDPR);

    public void tomoregames() => Host.Device.OpenLink(URL_MOREGAMES);

    public void toexit() => State_All = AsksToExit;

    public void tox() => State_All = ShowsScene;

    public void toquit() => Host.Director.Quit();

    protected override void OnStart()
    {
        if (Agreed_)
            tonext();
        else
            Check_Language();
    }

    protected override void OnUpdate()
    {
        if (Host.Input.BackPressed)
            State_All = State_All == ShowsScene ? AsksToExit : ShowsScene;
    }

    static void Change<T>(ref T state, T value)
    {
        // The value is stored before the refresh, so that the views read the new one. Setting an
        // equal value refreshes as well.
        state = value;
        Views.Refresh();
    }

    void Check_Language()
    {
        // A Korean speaker who agreed to the boxes but left before the European screen resumes at
        // that screen.
        if (Get_Numb_Lanaguage() == ConsentScreen.Korean && !Agreed_Korean)
            State_Policy = ConsentScreen.Korean;
        else
            AskInEurope();
    }

    void AskInEurope()
    {
        if (!Check_Eu())
        {
            tonext();
            return;
        }
        Prefs.SetInt(PrefKey.ConsentNeeded, 1);
        State_Policy = ConsentScreen.European;
    }
}
