namespace Zorblets.Game;

/// <summary>The texts of the messages, the banners and the scenes before the game.</summary>
static class ShellText
{
    public const int FirstTip = 110, LastTip = 114, GameName = 587, PleaseWait = 912, SignInNeeded = 923;
    public const int Critical = 1040, StageClear = 1041, StageFailed = 1042, StageFailedAdvice = 1043, BossWarning = 1044;
    public const int Loading = 1045, Tip = 1046, Play = 1047, ComicEnd = 1048, ClickToBegin = 1049, FirstComicPage = 1050;
}
