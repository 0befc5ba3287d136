namespace Zorblets.Playtest;

public sealed partial class ContentCheck
{
    const int QuickQuests = 99;
    const int GoldReward = 1;
    const int GemReward = 2;
    const int LevelQuest = 6;

    const int LabOpensAt = 3;
    const int SkinDrawsOpenAt = 4;
    const int ExplorationOpensAt = 8;
    const int GolemsOpenAt = 12;

    void CheckQuests() => CheckRows(tables.refFastquest, QuickQuests, (at, quest) =>
    {
        at.Within("the reward type", quest.Q_REWARD_TYPE_1, GoldReward, GemReward);
        at.Positive("the reward", quest.Q_REWARD_VALUE);
        if (Goal(quest) is not (int opensAt, int most))
        {
            at.Require(false, $"type {quest.Q_QUEST_TYPE_1}, {quest.Q_QUEST_TYPE_2} is not a goal that every player can meet");
            return;
        }

        at.Within("the target", quest.Q_QUEST_VALUE, 1, most);
        at.Require(LevelReachedBefore(at.Key) >= opensAt, $"comes before any quest for level {opensAt}, where its feature opens");
    });

    /// <summary>
    /// The level at which a quest's goal opens and its highest possible target. Videos are no goal: with none on offer the
    /// chain would stop for good.
    /// </summary>
    static (int OpensAt, int Most)? Goal(RefFastquest quest) => (quest.Q_QUEST_TYPE_1, quest.Q_QUEST_TYPE_2) switch
    {
        (1 or 2 or LevelQuest, _) or (5, 0) => (0, int.MaxValue), // kills, boss kills, level, stage
        (3, _) => (SkinDrawsOpenAt, int.MaxValue),
        (5, 1) => (ExplorationOpensAt, ExplorationStages),
        (5, 2) => (GolemsOpenAt, BossStages),
        (7, 0 or 1 or 2) => (LabOpensAt, 5), // team slots, board space, egg basket
        (7, 3) => (LabOpensAt, 20), // egg speed
        _ => null,
    };

    int LevelReachedBefore(int step) => tables.refFastquest
        .Where(quest => quest.Key < step && quest.Value.Q_QUEST_TYPE_1 == LevelQuest)
        .Select(quest => quest.Value.Q_QUEST_VALUE)
        .DefaultIfEmpty()
        .Max();
}
