namespace Zorblets.Game;

/// <summary>A quest as it stands now.</summary>
readonly record struct QuestRecord(int Target, int Progress, int Reward, int TextId)
{
    public bool IsComplete => Progress >= Target;
}

/// <summary>A gift that is claimed once.</summary>
readonly record struct GiftQuest(int Target, int Progress, int Reward)
{
    public bool IsComplete => Progress >= Target;
}

/// <summary>The daily quests. The first six also index the record's daily counters.</summary>
static class DailyQuest
{
    public const int Merge = 1;
    public const int Exploration = 2;
    public const int Golem = 3;
    public const int Ancient = 4;
    public const int Tower = 5;
    public const int SkinDraw = 6;
    public const int Premium = 7;
    public const int GoalPack = 8;
}
