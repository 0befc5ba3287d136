namespace Zorblets.Game;

/// <summary>What a quick quest asks for. The first four also index the record's quick-quest counters.</summary>
static class QuickQuestType
{
    public const int None = 0, Kill = 1, BossKill = 2, SkinDraw = 3, Video = 4, Clear = 5, Level = 6, Lab = 7;
}

/// <summary>What a quick quest pays. The last two have a picture, but nothing in the game to pay into.</summary>
static class QuickQuestReward
{
    public const int Gold = 1, Gems = 2, Rubies = 3, BlueCoins = 4, BlackGems = 5;
}
