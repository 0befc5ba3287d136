/*
 * Visits the quest tabs whose badge is set and takes the rewards there one by one through
 * ClaimAll. The merge quest comes last and apart, because it needs a merge on the board before its
 * page is opened, and takes one reward per run.
 */
namespace Zorblets.Playtest;

/// <summary>Follows the badges of the quest panel.</summary>
sealed class Questing() : Habit(minutes: 3)
{
    static Quest_Script Quests => Quest_Script.instance;

    protected override bool IsWorthwhile => Quests.Check_Bool_Quest;

    protected override void Play()
    {
        ClaimAll(Quests.check_bool_q_1_3_gift, QuestPanel.SpecialTab, QuestPanel.GiftPage);
        ClaimAll(Quests.check_bool_q_1_1_level, QuestPanel.SpecialTab, QuestPanel.LevelPage);
        ClaimAll(Quests.check_bool_q_2_daily, QuestPanel.DailyTab);
        ClaimAll(Quests.check_bool_q_3_normal, QuestPanel.AchievementTab);
        ClaimAll(Quests.check_bool_q_4_repeat, QuestPanel.RepeatTab);
        if (!Quests.check_bool_q_1_2_merge)
            return;
        Hand.ShowBoard();
        Merging.MakeRoom(Hand);
        if (Hand.Open(Panel.Quests, QuestPanel.SpecialTab, QuestPanel.DiscoveryPage))
            Hand.Take(Claimable().LastOrDefault());
    }

    void ClaimAll(bool hasBadge, params int[] tabs)
    {
        if (!hasBadge || !Hand.Open(Panel.Quests, tabs))
            return;
        // The rows are read again after each claim. When no button is left the argument is null,
        // and the loop counts on Take to refuse it.
        while (Hand.Take(Claimable().FirstOrDefault()))
            Note(Feature.Quest, true);
    }

    /// <summary>
    /// A reward button counts only while it is both shown and enabled.
    /// </summary>
    IEnumerable<Button> Claimable() =>
        Hand.Rows<QuestRow>().Select(row => row.Btn_Reward).Where(button => button is { IsShown: true, Enabled: true });
}
