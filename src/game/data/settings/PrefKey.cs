namespace Zorblets.Game;

/// <summary>The preference keys. Every switch is worded so that 0, which a missing key reads as, is its normal state.</summary>
static class PrefKey
{
    // The player's settings.
    public const string BoardFightersOff = "normalattack";
    public const string GoldFlightOff = "goldef";
    public const string FastTaming = "option_fast";
    public const string BonesOff = "option_bone";
    public const string WeatherOff = "option_weather";
    public const string FrameRate = "fps";
    public const string TrainerSpeechOff = "Trainer_Text";
    public const string CombatNumbersOff = "texton1";
    public const string HitEffectsOff = "effect2d_on";
    public const string MusicOff = "bgmoff";
    public const string SoundOff = "effectoff";
    public const string BannerOff = "ADS_BANNER";
    public const string Language = "Language";
    public const string AutoSkill = "AUTOSKILL";
    public const string AutoSkillTeam = "auto_skill_soldier";
    public const string FastTime = "TIMESPEED";
    public const string AutoHatchOff = "auto_hatch";
    public const string AutoMergeOff = "auto_merge";
    public const string CustomMusic = "custom_bgm";
    public const string WideCam = "WideCam";
    public const string AutoLogin = "Auto_Login";
    public const string SortCreatures = "sort_soldier";
    public const string SortSkins = "sort_cannon";

    // Handed from one scene or step to the next.
    public const string Mode = "MODE";
    public const string StageNumber = "STAGE_NUMB";
    public const string StageDifficulty = "STAGE_DIFFICULT";
    public const string OpenBag = "openbag";
    public const string VideoRewardType = "ADMOB_REWARD_TYPE";
    public const string VideoRewardKey = "ADMOB_REWARD_KEY";
    public const string PausedAt = "TIME_SAVE";

    /// <summary>The clock time at which absences were last credited.</summary>
    public const string CreditedUntil = "TIME_CREDITED";
    public const string StageFailed = "stage_fail";
    public const string TeamChanged = "change_mon";
    public const string CloudSaveAsked = "cloudsave";
    public const string SaveIndex = "SAVE_INDEX";
    public const string Version = "VERSION";
    public const string UserId = "USERID";

    // What the player has been through.
    public const string ComicSeen = "TUTOEND";
    public const string ConsentGiven = "GDPR_COUNTY_AGREE";
    public const string ConsentNeeded = "GDPR_COUNTY";
    public const string ConsentKorea = "GDPR_AGREE_KOREA";
    public const string FirstPlayDone = "FIRST_PLAY";
    public const string ReviewAsked = "REVIEW";
    public const string OfferCounter = "IAP_ADS";
    public const string OffersOff = "IAP_ADS_ONCE";
    public const string QuickQuestPopup = "LOBBY_FASTQUEST_POPUP";

    // The badges on things gained and not yet looked at; each holds the thing's index.
    public const string NewSkin = "red_trainer";

    public static readonly IReadOnlyList<string> NewSkinTabs =
        ["red_trainer_1", "red_trainer_2", "red_trainer_3", "red_trainer_4", "red_trainer_5"];

    static readonly string[] NewRunes = ["red_rune_1", "red_rune_2", "red_rune_3", "red_rune_4"];

    public static string NewRune(int type) => NewRunes[type - 1];

    /// <param name="entry">0 is the newest.</param>
    public static string OfferLog(int entry) => $"RM_{entry + 1:00}";

    // From the event sheet.
    public const string Event1 = "EVENT1";
    public const string Event2 = "EVENT2";
    public const string Event3 = "EVENT3";
    public const string Notice = "NOTICE1";

    // Written, and read by nothing.
    public const string Play10x = "play10x";
    public const string LobbyInventory = "LOBBY_INVEN";
    public const string ComicMusic = "bgm";

    public static void Toggle(this IPreferences prefs, string key) => prefs.SetInt(key, prefs.GetInt(key) == 0 ? 1 : 0);
}
