/*
 * Checks the quest panel: level rewards, discoveries, gifts, achievements, repeat and daily
 * quests, and the badge on its button. The usual path is to seed a save, open a tab, claim with a
 * double click, and restart to see that the reward was paid once and kept. Rows are looked up by
 * their number and fetched again after a restart.
 */
namespace Zorblets.Tests;

public sealed class QuestTests
{
    static Quest_Script Quests => Quest_Script.instance;

    static int Skins => Record.Trainer_Bool.Count(true) + Record.Trainer_Have.Sum();

    static T Row<T>(Player player, int number) where T : CountedQuestRow => player.All<T>().Single(row => row.Numb == number);

    /// <summary>
    /// Where isNew is false the creature was owned beforehand, so the reward lands as a spare in
    /// ZorbLet_Have instead.
    /// </summary>
    [Theory]
    [InlineData(6, 12, false)]
    [InlineData(7, 22, true)]
    [InlineData(100, 65, true)]
    public void A_level_quest_grants_its_creature_once(int level, int creature, bool isNew)
    {
        using var player = Meadow.With([], save => save.playerLevel = level);
        // A function rather than a variable, so that the row is looked up afresh after the
        // restart.
        Btn_Quest_Level Quest() => player.All<Btn_Quest_Level>().Single(row => row.Level_This == level);
        player.CloseCards();
        player.Click("Level reward");
        Assert.All(player.All<Btn_Quest_Level>(), row => Assert.Equal(row.Level_This <= level, row.Btn_Reward.Enabled));
        player.ClickTwice(Quest().Btn_Reward);
        Assert.Equal(isNew, player.All<UI_Get_Zorblet>().Single().bool_new);

        player.Restart();
        Assert.Equal((true, 1), (Record.ZorbLet_Bool[creature], Record.ZorbLet_Grade[creature]));
        Assert.Equal(isNew ? 0 : 1, Record.ZorbLet_Have[creature]);
        player.OpenQuests(QuestPanel.SpecialTab);
        Assert.Equal([Quest()], player.All<Btn_Quest_Level>().Where(row => !row.Btn_Reward.IsShown));
        // At level 6 the claimed reward was the only one due, so the flag drops. At 7 or 100 the
        // lower rewards are still unclaimed and keep it set.
        Assert.Equal(level > 6, Quests.check_bool_q_1_1_level);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 5)]
    [InlineData(11, 11)]
    public void A_discovery_puts_its_creature_on_the_board_once(int tier, int reward)
    {
        using var player = Meadow.With([]);
        // Reopens the page on each call, because a claim returns to the board and a restart drops
        // the open panel.
        Button Claim()
        {
            player.OpenQuests(QuestPanel.SpecialTab, QuestPanel.DiscoveryPage);
            return player.All<Btn_Quest_Merge>().Single(row => row.Index_This == tier).Btn_Reward;
        }
        player.ClickTwice(Claim());
        Assert.Equal(LobbyLayer.Board, Lobby.State_All);

        player.Restart();
        // The board began empty, so a single entry proves that the double click placed one
        // creature. Its tier need not be the one discovered: tier 3 gives a 2.
        Assert.Equal([reward], Meadow.Tiers);
        Assert.False(Claim().IsShown);
    }

    [Fact]
    public void A_full_board_leaves_a_discovery_unclaimed()
    {
        // Fifteen creatures fill the board. The refused claim must set no end flag, so that the
        // reward can still be taken later.
        using var player = Meadow.With([.. Enumerable.Repeat(1, 15)]);
        player.OpenQuests(QuestPanel.SpecialTab, QuestPanel.DiscoveryPage);
        player.Click(player.All<Btn_Quest_Merge>().First().Btn_Reward);
        Assert.True(player.Sees(LobbyText.NoRoomNotice));
        Assert.DoesNotContain(true, Record.Quest_LV_Quest_End_Build);
    }

    [Fact]
    public void Gifts_pay_once_and_the_last_waits_for_a_purchase()
    {
        using var player = Meadow.With([]);
        int ClaimAll()
        {
            player.OpenQuests(QuestPanel.SpecialTab, QuestPanel.GiftPage);
            // The list is fixed before the first claim, so its count is the number of gifts that
            // were due on this visit.
            var due = player.All<Btn_Quest_Gift>().Select(row => row.Btn_Reward).Where(player.CanClick).ToList();
            due.ForEach(player.ClickTwice);
            player.Restart();
            return due.Count;
        }
        // Tuple elements are evaluated from left to right, so ClaimAll has finished and restarted
        // before Gem and Cristal are read. Reordering them would compare the old balances.
        Assert.Equal((2, 400, 0), (ClaimAll(), Record.Gem, Record.Cristal[5]));
        Record.INAPP_BUY = 2;
        Assert.Equal((1, 400, 30), (ClaimAll(), Record.Gem, Record.Cristal[5]));
        Assert.Equal(0, ClaimAll());
    }

    /// <summary>
    /// Quest 1 pays soul stones and quest 9 pays gems. The premium product adds a second button
    /// that pays twice as much, 20 instead of 10 or 40 instead of 20.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 10)]
    [InlineData(1, true, 0, 20)]
    [InlineData(9, false, 20, 0)]
    [InlineData(9, true, 40, 0)]
    public void An_achievement_pays_and_raises_its_target(int quest, bool doubled, int gems, int soulStones)
    {
        using var player = Meadow.With([], save =>
            (save.Max_Stage, save.QuestLv_Normal[quest], save.INAPP[Product.Premium]) = (120, 1, doubled ? 1 : 0));
        // Clears the starting balance so that the final figure is the reward alone.
        Lobby.SOULSTONE = 0;
        player.OpenQuests(QuestPanel.AchievementTab);
        var row = Row<Btn_Quest_Normal>(player, quest);
        Assert.Equal(doubled, row.Btn_Double!.IsShown);
        player.ClickTwice(doubled ? row.Btn_Double : row.Btn_Reward);
        // The claim raises the stored level from 1 to 2, and the label shows one more than that.
        // Stage 120 does not reach the new target, so the second click of the pair earns nothing.
        Assert.EndsWith(" (3)", row.Label_Name.Text);
        Assert.False(row.Btn_Reward.Enabled);

        player.Restart();
        Assert.Equal((gems, soulStones, 2), (Record.Gem, Record.SoulStone, Record.QuestLv_Normal[quest]));
    }

    [Fact]
    public void An_achievement_at_its_cap_has_no_button_and_no_badge()
    {
        // Quest 1 is one claim below its cap, and stage 5000 meets its target. Quest 9 has nothing
        // left to claim at level 9, or the flag would stay set after the claim.
        using var player = Meadow.With([], save =>
            (save.Max_Stage, save.QuestLv_Normal[1], save.QuestLv_Normal[9]) = (5000, 19, 9));
        Lobby.SOULSTONE = 0;
        player.OpenQuests(QuestPanel.AchievementTab);
        var row = Row<Btn_Quest_Normal>(player, 1);
        Assert.True(Quests.check_bool_q_3_normal);
        player.ClickTwice(row.Btn_Reward);
        Assert.Equal((10, "Reach stage ", false), (Record.SoulStone, row.Label_Name.Text, row.Btn_Reward.IsShown));
        Assert.False(Quests.check_bool_q_3_normal);
    }

    [Fact]
    public void A_repeat_quest_takes_one_target_off_its_counter_for_each_claim()
    {
        using var player = Meadow.With([], save =>
            (save.Infor_Rune_Lvup, save.Infor_PlayTime, save.INAPP[Product.Premium]) = (240, 1000, 1));
        player.OpenQuests(QuestPanel.RepeatTab);
        var (time, runes) = (Row<Btn_Quest>(player, 1), Row<Btn_Quest>(player, 8));
        Assert.Equal("00:16:40 / 00:15:00", time.Label_Value.Text);
        // 1000 seconds of play cover the target of 900 once and leave 100, so the second click has
        // nothing to take.
        player.ClickTwice(time.Btn_Reward);
        player.Click(runes.Btn_Reward);
        // The plain claim took 240 runes down to 140, and the double one takes them to 40 for 10
        // gems. It too uses up only one target of 100.
        player.ClickTwice(runes.Btn_Double!);
        Assert.Equal("40 / 100", runes.Label_Value.Text);

        player.Restart();
        Assert.Equal((5 + 5 + 10, 40), (Record.Gem, Record.Infor_Rune_Lvup));
        // Play time goes on counting while the test runs, hence the small range.
        Assert.InRange(Record.Infor_PlayTime, 100, 102);
    }

    [Fact]
    public void Every_daily_quest_pays_once_what_its_button_shows()
    {
        using var player = Meadow.With([], save =>
        {
            Array.Fill(save.Quest_Daily_Value, 50);
            save.INAPP[Product.Premium] = save.INAPP[Product.GoalPack2] = 1;
        });
        (int Gems, int Skins)[] rewards = [(10, 0), (10, 0), (10, 0), (10, 0), (10, 0), (0, 11), (100, 0), (100, 0)];
        foreach (var (index, reward) in rewards.Index())
        {
            // Taken anew on each pass, because rewards from earlier quests pile up in the same
            // save.
            var (gems, skins) = (Record.Gem, Skins);
            player.OpenQuests(QuestPanel.DailyTab);
            var claim = (PriceButton)Row<Btn_Quest_Daily>(player, index + 1).Btn_Reward;
            // The sixth quest pays eleven skins, so its button shows a card picture; the others
            // show gems. The shown amount and the paid one are checked against the same entry.
            var shown = reward.Skins > 0 ? ("card_back", "+11") : (Icon.Gem, $"+{reward.Gems}");
            Assert.Equal(shown, (claim.Currency.Picture, claim.Price.Text));
            player.ClickTwice(claim);
            player.Restart();
            Assert.Equal(reward, (Record.Gem - gems, Skins - skins));
        }
        Assert.Null(player.FindButton("Claim", player.OpenQuests(QuestPanel.DailyTab)));
    }

    [Fact]
    public void The_quest_button_wears_a_badge_while_something_can_be_claimed()
    {
        using var player = Player.InLobby(progress: save =>
        {
            // Neither a low tier nor a purchase earns one.
            save.Quest_Gift[1] = save.Quest_Gift[2] = save.ZorbLet_Bool[2] = save.ZorbLet_Bool[5] = true;
            save.INAPP[Product.Premium] = 1;
        });
        // Each cause can be switched on and off alone. The second swaps tier 6 for tier 2, so the
        // number of owned creatures does not change and only the higher tier can explain the
        // badge.
        Action<bool>[] causes =
        [
            on => Record.playerLevel = on ? 6 : 0,
            on => (Record.ZorbLet_Bool[6], Record.ZorbLet_Bool[2]) = (on, !on),
            on => Record.INAPP_BUY = on ? 1 : 0,
            on => Record.Quest_Daily_Value[DailyQuest.SkinDraw] = on ? 1 : 0,
            on => Record.Max_Tower[0] = on ? 2 : 0,
            on => Record.Infor_ViewVideo = on ? 10 : 0,
        ];
        // Each cause is tried on and then off before the next, so one left standing cannot hide
        // another that fails to raise the badge.
        foreach (var (cause, on) in causes.SelectMany(cause => new[] { (cause, true), (cause, false) }))
        {
            cause(on);
            Lobby.SetUI();
            player.Frames();
            Assert.Equal(on, Player.WearsBadge(Lobby.Sprite_BTN_Inven[Panel.Quests]));
        }
    }
}
