/*
 * Checks that the chain of quick quests can be played through in key order. Goal gives the level
 * at which a quest's goal opens and its highest target, or null for a goal that is refused.
 * CheckQuests holds the quest's target against that limit, and the level quests before it, found
 * by LevelReachedBefore, against the opening level.
 */
namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    void CheckQuests() => CheckRows(tables.refFastquest, FastQuest.MAX_INDEX_QUEST, (at, quest) =>
    {
        at.Within("the reward type", quest.Q_REWARD_TYPE_1, QuickQuestReward.Gold, QuickQuestReward.Gems);
        at.Positive("the reward", quest.Q_REWARD_VALUE);
        if (Goal(quest) is not (int opensAt, int most))
        {
            // Without a goal there is no limit or opening level to compare with, so the quest gets
            // this one breach and the rest is skipped.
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
    (int OpensAt, int Most)? Goal(RefFastquest quest) => (quest.Q_QUEST_TYPE_1, quest.Q_QUEST_TYPE_2) switch
    {
        (QuickQuestType.Kill or QuickQuestType.BossKill or QuickQuestType.Level, _) => (0, int.MaxValue),
        (QuickQuestType.SkinDraw, _) => (Unlocks.LV_SHOP_ITEM_TAP, int.MaxValue),
        (QuickQuestType.Clear, FastQuest.Stages) => (0, int.MaxValue),
        (QuickQuestType.Clear, FastQuest.Exploration) => (Unlocks.LV_8_BATTLE_BTN, rules.MAX_HUNT_SAVE_STAGE),
        (QuickQuestType.Clear, FastQuest.Golem) => (Unlocks.LV_BATTLE_2_TAP, rules.MAX_HUNT_ROBOT_STAGE),
        (QuickQuestType.Lab, Lab.TeamSlots) => (Unlocks.LV_1_LAB_BTN, LastLevel(Lab.TeamSlots) + LastLevel(Lab.GemTeamSlots)),
        (QuickQuestType.Lab, >= Lab.BoardSize and <= Lab.EggSpeed) => (Unlocks.LV_1_LAB_BTN, LastLevel(quest.Q_QUEST_TYPE_2)),
        _ => null,
    };

    int LastLevel(int lab) => rules.Get_Data_Lab_Value(lab, 0).MaxLevel;

    /// <summary>
    /// Takes the highest target of the earlier level quests, not the latest. With targets 5 and 10
    /// at keys 3 and 7, step 7 gets 5 and step 8 gets 10. DefaultIfEmpty gives 0 where there are
    /// none, as Max would throw.
    /// </summary>
    int LevelReachedBefore(int step) => tables.refFastquest
        .Where(quest => quest.Key < step && quest.Value.Q_QUEST_TYPE_1 == QuickQuestType.Level)
        .Select(quest => quest.Value.Q_QUEST_VALUE)
        .DefaultIfEmpty()
        .Max();
}
