/*
 * Checks the chain of quick quests and the strip that shows the current one. Progress comes from
 * battle, shop, lab and lobby calls, and a claim pays, clears the counters and moves on to the
 * next quest. One test walks the whole chain with Advance, which turns a table entry into the game
 * action that should count towards it. The base class supplies the stage and the player for the
 * battle test, while the others start their own.
 */
namespace Zorblets.Tests;

public sealed class QuickQuestTests : StageTest
{
    static FastQuest Chain => FastQuest.instance;

    /// <summary>
    /// The raw label, colour markup included, so tests can tell an unmet count from a met one by
    /// its colour.
    /// </summary>
    static string Line => Chain.Strip.Label_Quest_Name.Text;

    [Fact]
    public void A_kill_quest_follows_the_battle_and_pays_once()
    {
        BeginUnopposed(stage: 1);
        Assert.Equal("Defeat enemies ([FF8A99]0[-]\u00A0/\u00A03)", Line);
        Assert.False(Player.ClaimQuickQuest());
        Player.WaitUntil(() => Player.All<Enemy_Zorblet>().Count() == 2);
        Slay<Enemy_Zorblet>();
        Assert.Equal("Defeat enemies ([FF8A99]2[-]\u00A0/\u00A03)", Line);
        // A boss death is reported by two calls: the first counts towards boss kills, the second
        // towards kills in general. With the two enemies slain above, that makes three kills and
        // one boss.
        Stage.Death_Enemy_Boss();
        Stage.Death_Enemy();
        Assert.Equal("Defeat enemies ([99FF66]3[-]\u00A0/\u00A03)", Line);
        Assert.Equal((3, 1), (Record.Infor_Kill_Monster, Record.Fast_Quest_Now_Value[QuickQuestType.BossKill]));

        double gold = Lobby.GOLD;
        Assert.True(Player.ClaimQuickQuest());
        Player.Restart();
        // The sum of zero shows that a claim clears the counters of other quest types too, here
        // the boss kill counted above.
        Assert.Equal((gold + 200, 2, 0), (Record.Gold, Chain.now_quest, Record.Fast_Quest_Now_Value.Sum()));
    }

    [Fact]
    public void Every_quest_can_be_read_completed_and_claimed_and_then_the_strip_is_gone()
    {
        using var player = Meadow.With([], save => save.playerLevel = 0);
        foreach (int number in Enumerable.Range(1, FastQuest.MAX_INDEX_QUEST))
        {
            var quest = Tables.refFastquest[number];
            Assert.Equal(number, Chain.now_quest);
            // The spaces around the slash are non-breaking; \s matches them as well.
            Assert.Matches(@"^\w.+ \(\d+\s/\s\d+\)$", Markup.Strip(Line));
            for (int step = 0; !Chain.Bool_Clear_This_Quest; step++)
            {
                // Allows at most as many steps as the quest's target, so a quest that its action
                // does not move fails here with its number instead of looping for ever.
                Assert.True(step < quest.Q_QUEST_VALUE, $"Nothing completes quest {number}.");
                Advance(player, quest);
            }
            player.ShowBoard();
            Assert.Empty(Proofreader.Check(player));

            var (gold, gems) = (Lobby.GOLD, Lobby.GEM);
            Assert.True(player.ClaimQuickQuest());
            bool paysGold = quest.Q_REWARD_TYPE_1 == QuickQuestReward.Gold;
            // The balances before the claim come from the lobby and those after it from Record, so
            // the claim must also have saved the reward.
            Assert.Equal(quest.Q_REWARD_VALUE, paysGold ? Record.Gold - gold : Record.Gem - gems);
        }
        player.Restart();
        Assert.False(Chain.Strip.IsShown);
        // The stored strip state is still open, so the strip vanished because the chain ended and
        // not because it was folded.
        Assert.Equal(FastQuest.Open, Prefs.GetInt(PrefKey.QuickQuestPopup));
    }

    [Fact]
    public void A_team_slot_quest_is_met_by_the_line_up_offer_that_its_stage_and_gems_buy()
    {
        using var player = Meadow.With([]);
        int number = Enumerable.Range(1, FastQuest.MAX_INDEX_QUEST).First(number =>
            Tables.refFastquest[number] is { Q_QUEST_TYPE_1: QuickQuestType.Lab, Q_QUEST_TYPE_2: Lab.TeamSlots });
        // Marks quests 1 to number - 1 as done, so that the restart below makes this one current.
        Array.Fill(Record.Fast_Quest, true, 1, number - 1);
        (Lobby.NOW_STAGE, Lobby.GEM) = (Unlocks.Unlock_Stage_Rare_Soldier[1], Rules.Get_Price_Slot_Gem(1));
        Lobby.PlayerData_Save();
        player.Restart();
        Assert.Equal("Unlock team slots ([FF8A99]0[-]\u00A0/\u00A01)", Line);
        Lobby.LV = Record.playerLevel = 30;

        player.OpenPanel(Panel.Team, TeamPage.Roster);
        player.Click("Unlock slot 1");
        player.ShowBoard();

        Assert.True(Chain.Bool_Clear_This_Quest);
        Assert.True(player.ClaimQuickQuest());
        player.Restart();
        // The count goes from one open slot to two, and the gems given were exactly the price of
        // slot 1.
        Assert.Equal((2, number + 1), (Lobby.MAX_ZORBLET_RARE, Chain.now_quest));
    }

    [Fact]
    public void The_strip_stays_folded_over_a_restart()
    {
        using var player = Meadow.With([]);
        player.Click("Fold");
        player.Restart();
        Assert.False(player.Sees("Defeat enemies"));
        player.Click("Unfold");
        Assert.True(player.Sees("Defeat enemies"));
    }

    /// <summary>One step towards a goal, through the feature that the goal is about.</summary>
    static void Advance(Player player, RefFastquest quest)
    {
        player.CloseCards();
        // Order matters: the team slot case must come before the general lab case, and mode 0
        // before the other modes. A type without a case does nothing, which the caller reports
        // once its steps run out.
        switch (quest.Q_QUEST_TYPE_1, quest.Q_QUEST_TYPE_2)
        {
            case (QuickQuestType.Kill, _):
                Stage.Death_Enemy();
                break;
            case (QuickQuestType.BossKill, _):
                Stage.Death_Enemy_Boss();
                Stage.Death_Enemy();
                break;
            case (QuickQuestType.SkinDraw, _):
                Shop.tobuy_skin_gold();
                break;
            case (QuickQuestType.Level, _):
                Lobby.GetExp(int.MaxValue / 1000);
                break;
            case (QuickQuestType.Lab, Lab.TeamSlots):
                // Slots are numbered from zero, so the count of open slots is also the number of
                // the next one to buy.
                int slot = Lobby.MAX_ZORBLET_RARE;
                // Never goes below the best stage reached, even if the slot opens earlier than
                // that.
                Lobby.NOW_STAGE = Math.Max(Record.Max_Stage, Unlocks.Unlock_Stage_Rare_Soldier[slot]);
                Lobby.Plus_Gem(Rules.Get_Price_Slot_Gem(slot));
                Lobby.PlayerData_Save();
                player.OpenPanel(Panel.Team, TeamPage.Roster);
                player.Click($"Unlock slot {slot}");
                break;
            case (QuickQuestType.Lab, int lab):
                var next = Rules.Get_Data_Lab_Value(lab, Record.Lab_Upgrade_Lv[lab]);
                // At the top level an upgrade could make no progress, so this fails at once and
                // points to a quest that the lab cannot complete.
                Assert.True(Record.Lab_Upgrade_Lv[lab] < next.MaxLevel);
                Lobby.Plus_Gold(next.Price);
                Lobby.toupgrade_lab_1_gold(lab);
                break;
            case (QuickQuestType.Clear, 0):
                Lobby.NOW_STAGE = Record.Max_Stage + 1;
                Lobby.PlayerData_Save();
                break;
            case (QuickQuestType.Clear, int mode):
                // Modes are numbered from 1 in the quest table but from 0 in this array.
                Record.Max_Mode_Clear[mode - 1]++;
                Lobby.PlayerData_Save();
                break;
        }
    }
}
