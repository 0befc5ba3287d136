/*
 * Gives names to the text ids that the options use. OptionRows.Words shows the text at a row's id
 * and the one at id + 1, so a row's name takes up two numbers: Music is 1250, its explanation
 * 1251, and Sounds starts at 1252.
 */
namespace Zorblets.Game;

/// <summary>The words of the options. The text after a row's name explains it.</summary>
static class OptionText
{
    public const int Power = 397;

    public const int AutoHatch = 1230, AutoMerge = 1231, Auto = 1232, AutoSkillLocked = 1233, SpeedLocked = 1234;
    public const int GeneralTab = 1240, BattleTab = 1241, AccountTab = 1242, MoreTab = 1243;

    public const int Music = 1250, Sounds = 1252, Track = 1254, Camera = 1256, FrameRate = 1258, Language = 1260;
    /// <summary>
    /// NumberedTrack is a format that receives the track's place, counted from 1.
    /// </summary>
    public const int AutomaticTrack = 1262, NumberedTrack = 1263, Near = 1264, Middle = 1265, Far = 1266;

    public const int BoardFighters = 1270, CombatNumbers = 1272, HitEffects = 1274, GoldFlight = 1276, Weather = 1278;
    public const int TrainerSpeech = 1280, FastTaming = 1282;

    public const int PlayerId = 1290, SignIn = 1291, SignedIn = 1292, View = 1293, AchievementsAbout = 1294;
    public const int CloudSave = 1300, CloudLoad = 1302, Save = 1304, Load = 1305, LoadedToday = 1306, NeverSaved = 1307;
    public const int SaveQuestion = 1308, LoadQuestion = 1309, CloudFolder = 1310;

    /// <summary>
    /// Story and Exit leave 1325 and 1328 to their explanations; Watch and Quit are captions of a
    /// single text.
    /// </summary>
    public const int Coupon = 1320, CouponHint = 1322, Redeem = 1323, Story = 1324, Watch = 1326, Exit = 1327, Quit = 1329;
    public const int CouponNotSecure = 1334;
    public const int Review = 1330, Community = 1331, Videos = 1332, MoreGames = 1333;
    public const int TestLog = 1340, TestGrant = 1341, TestWipe = 1342;
}
