namespace Zorblets.Game;

/// <summary>The ids of the texts of the quests and the quick quests. A "First" id begins a numbered run of texts.</summary>
static class QuestText
{
    public const int Lab = 65, Boss = 227, Trainer = 382, Done = 383, Skin = 415, FirstLab = 447, WatchVideos = 806, Draw = 949;
    public const int Special = 5500, Daily = 5501, Achievements = 5502, Repeat = 5503;
    public const int Levels = 5504, Discoveries = 5505, Gifts = 5506;
    public const int AboutLevels = 5510, AboutDiscoveries = 5511, AboutGifts = 5512;
    public const int AboutDaily = 5513, AboutAchievements = 5514, AboutRepeat = 5515;
    public const int Joins = 5520, Discover = 5521, ForTheBoard = 5522, PlayOnce = 5523, PaidInSkins = 5524, EveryDay = 5525;
    public const int BestStage = 5526, BestFloor = 5527;
    public const int FirstGift = 5530, FirstGiftNote = 5535;
}
