/*
 * Takes pictures of the quick-quest strip, the quests panel and the check-in, for a beginner, a
 * player held at one quest and a late-game player. The save callbacks set progress by hand, so
 * that open, finished and claimed quests show together. The last player claims rewards and moves
 * to another day, so those pictures depend on their order.
 */
namespace Zorblets.Playtest;

sealed class QuestsTour : Tour
{
    /// <summary>
    /// Quick quests to stop at: the saves mark the ones before as done, so that this one is
    /// current.
    /// </summary>
    const int LongestQuickQuest = 88, TeamSlotQuest = 7;

    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
        {
            beginner.CloseCards();
            Shoot(beginner, "strip-new");
            ShootTabs(beginner, beginner.OpenPanel(Panel.Quests), "new");
        }

        using (var slotSeeker = Player.InLobby(NewMachine(), save =>
        {
            // Fills 7 - 1 = 6 entries from index 1, which leaves quest 7 as the first one open.
            Array.Fill(save.Fast_Quest, true, 1, TeamSlotQuest - 1);
            (save.playerLevel, save.Max_Stage, save.Gem) = (4, 5, 12);
        }))
        {
            slotSeeker.CloseCards();
            Shoot(slotSeeker, "strip-team-slot");
        }

        using var player = Player.InLobby(NewMachine(), save =>
        {
            Saves.LateGame(save);
            // Marks 1 to 87 in the same way, so that the strip shows quest 88.
            Array.Fill(save.Fast_Quest, true, 1, LongestQuickQuest - 1);
            save.Fast_Quest_Now_Value[QuickQuestType.BossKill] = 10;
            (save.INAPP[Product.Premium], save.INAPP_BUY) = (1, 1);
            (save.Infor_PlayTime, save.Infor_Merge, save.Infor_Kill_Monster, save.Infor_EggBreak) = (512, 31, 620, 50);
            (save.Quest_Daily_Value[DailyQuest.Merge], save.Quest_Daily_Value[DailyQuest.Exploration]) = (18, 1);
            (save.Quest_Daily_Value[DailyQuest.Golem], save.Quest_Daily_End[DailyQuest.Golem]) = (1, true);
            (save.QuestLv_Normal[1], save.QuestLv_Normal[6], save.Quest_Gift[1]) = (1, Rules.MAX_QUEST_LV, true);
        });
        Shoot(player, "strip-done");
        // Folds the strip after the finished quest was pictured, as folding hides it.
        player.Click("Fold");
        Shoot(player, "strip-folded");
        ShootTabs(player, player.OpenPanel(Panel.Quests), "late");

        player.OpenQuests(QuestPanel.SpecialTab);
        player.Click(player.All<Btn_Quest_Level>().First().Btn_Reward);
        Shoot(player, "level-reward");

        player.OpenPanel(Panel.CheckIn);
        Shoot(player, "checkin-first");
        player.CheckIn();
        Shoot(player, "checkin-claimed");
        // Restarts one day later with the first claim still in the save, to show how the panel
        // answers then.
        player.Restart(TimeSpan.FromDays(1));
        player.OpenPanel(Panel.CheckIn);
        Shoot(player, "checkin-too-soon");
    }
}
