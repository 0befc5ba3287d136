/*
 * Lays out the options as four tabs and ties each control to a preference key and a handler of
 * Game_Option. Build makes the tab group, whose General, Battle and More pages come from the
 * methods below and whose Account page comes from AccountPage. The controls read their state from
 * Prefs, while the handlers do the changing, so nothing is stored here. Game_Option must exist
 * before Build or a page method runs, because the handlers are bound to the current instance at
 * that moment.
 */
using static Zorblets.Game.OptionRows;

namespace Zorblets.Game;

/// <summary>The pages of the options panel.</summary>
static class OptionsPanel
{
    public const string Tabs = "OptionTabs";
    /// <summary>
    /// These numbers identify the tabs in Game_Option.SelectedTab, which starts at 0, so the
    /// General page is the first one shown.
    /// </summary>
    public const int General = 0, Battle = 1, Account = 2, More = 3;

    // Each in its own tongue, so that a player can find the way back from one they cannot read.
    static readonly string[] LanguageNames =
        ["English", "한국어", "日本語", "简体中文", "繁體中文", "Français", "Español", "Deutsch", "Português", "Русский"];

    /// <summary>
    /// The place in this list gives a track its number on the button, but the value stored is the
    /// MusicTrack constant. Reordering changes the captions and not what players have chosen.
    /// </summary>
    static readonly int[] Tracks = [MusicTrack.Lobby1, MusicTrack.Lobby2, MusicTrack.Lobby3];

    static Game_Option Option => Game_Option.instance;

    public static Widget Build() => new TabGroup(Tabs, () => Option.SelectedTab, Option.SelectTab,
    [
        new(General, Texts.Get(OptionText.GeneralTab), GeneralPage),
        new(Battle, Texts.Get(OptionText.BattleTab), BattlePage),
        new(Account, Texts.Get(OptionText.AccountTab), AccountPage.Build),
        new(More, Texts.Get(OptionText.MoreTab), MorePage),
    ]);

    /// <summary>
    /// The track choice puts 0, for automatic, ahead of the three tracks, hence Tracks.Length + 1 =
    /// 4 columns. The frame rate key holds a code and not a rate: 0 is 60, 1 is 45 and 2 is 30.
    /// </summary>
    static ListTray GeneralPage() => new ListTray(
        Switch("icon_sound", OptionText.Sounds, PrefKey.SoundOff, Option.Btn_EFFECTSOUND),
        Switch("icon_music", OptionText.Music, PrefKey.MusicOff, Option.Btn_BGM),
        Section("icon_play", OptionText.Track, Choices(PrefKey.CustomMusic, Option.btn_select_bgm, Tracks.Length + 1,
            Tracks.Select((track, place) => (track, (Label)Text.Value(Texts.Format(OptionText.NumberedTrack, place + 1))))
                .Prepend((0, Word(OptionText.AutomaticTrack))))),
        Section("icon_camera", OptionText.Camera, Choices(PrefKey.WideCam, Option.Btn_cam, 3,
            (0, Word(OptionText.Near)), (1, Word(OptionText.Middle)), (2, Word(OptionText.Far)))),
        Section("stat_speed", OptionText.FrameRate, Choices(PrefKey.FrameRate, Option.Btn_Fps, 3,
            (2, Text.Value("30")), (1, Text.Value("45")), (0, Text.Value("60")))));

    /// <summary>
    /// The keys that end in Off count backwards: a stored 0 shows the switch as on. FastTaming is
    /// the exception, so it needs onWhenSet to show 0 as off.
    /// </summary>
    static ListTray BattlePage() => new ListTray(
        Switch(Icon.Creature(1), OptionText.BoardFighters, PrefKey.BoardFightersOff, Option.Btn_Notattack),
        Switch("stat_damage", OptionText.CombatNumbers, PrefKey.CombatNumbersOff, Option.Btn_DT),
        Switch("hit_1", OptionText.HitEffects, PrefKey.HitEffectsOff, Option.Btn_Effect2d),
        Switch(Icon.Gold, OptionText.GoldFlight, PrefKey.GoldFlightOff, Option.Btn_GoldEf),
        Switch("element_2", OptionText.Weather, PrefKey.WeatherOff, Option.Btn_Weather),
        Switch(Icon.Skin(1), OptionText.TrainerSpeech, PrefKey.TrainerSpeechOff, Option.Btn_TT),
        Switch("ball_0", OptionText.FastTaming, PrefKey.FastTaming, Option.Btn_TamingFast, onWhenSet: true));

    /// <summary>
    /// A language code indexes both LanguageNames and Font_UI, so a new language needs its name and
    /// font at the same place. Languages turned off in the settings are left out without shifting
    /// the codes of the rest.
    /// </summary>
    static ListTray MorePage() => new ListTray(
        Section("icon_language", OptionText.Language, Choices(PrefKey.Language, Option.BTN_LANGUAGE, 3,
            Enumerable.Range(0, Language.Count).Where(Settings.Current.Languages.IsOn)
                .Select(code => (code, (Label)new Text(LanguageNames[code]) { Font = FontManager.Font_UI[code] })))),
        Section("icon_coupon", OptionText.Coupon, Coupon_Vandorrim.Build()),
        Entry("icon_book", OptionText.Story, RowButton(OptionText.Watch, Option.tostory, Theme.Info)),
        Entry("icon_exit", OptionText.Exit, RowButton(OptionText.Quit, AskToQuit, Theme.Danger)),
        Buttons(
            (OptionText.Review, "star_full", Option.toreview, Option.URL_RATE != ""),
            (OptionText.Community, "icon_link", Option.toforum, Option.URL_NAVER != ""),
            (OptionText.Videos, Icon.Video, Option.toyoutube, Global_GameData.instance.URL_YOUTUBE != ""),
            (OptionText.MoreGames, "icon_play", Option.tomoregames, Option.URL_MOREGAMES != ""),
            (OptionText.TestLog, "icon_info", Option.todebugon, Settings.Current.TestMode),
            (OptionText.TestGrant, Icon.Gem, Option.totest, Settings.Current.TestMode),
            (OptionText.TestWipe, "icon_warning", Option.toreset, Settings.Current.TestMode)),
        Label_Version());

    static Text Word(int id) => Text.Value(Texts.Get(id));

    /// <summary>
    /// Entries whose Exists is false get no button, and the grid is switched off when none remain.
    /// With all four links set and TestMode off, it shows four buttons in two rows.
    /// </summary>
    static Grid Buttons(params (int Caption, string Icon, Action Clicked, bool Exists)[] buttons) => new(2)
    {
        Active = buttons.Any(button => button.Exists),
        Children =
        [
            .. buttons.Where(button => button.Exists).Select(button =>
                new TextButton(Texts.Get(button.Caption), button.Clicked, icon: button.Icon) { Width = Length.Fill }),
        ],
    };

    static Text Label_Version()
    {
        string model = Global_GameData.instance.Get_String_Model();
        return new Text(Prefs.GetString(PrefKey.Version) + (model == "" ? "" : $" ({model})"), 18) { Color = Theme.QuietText };
    }

    /// <summary>
    /// Only brings up the exit layer. Saving and quitting are left to Game_Option.toexit.
    /// </summary>
    static void AskToQuit()
    {
        Lobby.ShowLayer(LobbyLayer.Exit);
        PlayClick();
    }
}
