/*
 * Checks the way from the lobby into battle: the stage list, the tower page, passes that skip a
 * cleared stage, and the conditions that turn the player away. Entering a stage passes the mode
 * and number to the battle scene through preferences, which the tests read back once that scene is
 * reached. Passing pays out in the lobby itself, so there the saved record is compared instead.
 * Tests begin in a lobby at rest, with two tickets a mode unless the save is changed.
 */
namespace Zorblets.Tests;

public sealed class LaunchTests
{
    const int BlueCrystal = 3;

    /// <summary>
    /// Preferences outlast the change of scene, so this is what the battle will start with.
    /// </summary>
    static (int Mode, int Stage) HandedOver => (Prefs.GetInt(PrefKey.Mode), Prefs.GetInt(PrefKey.StageNumber));

    [Theory]
    [InlineData(BattleMode.Exploration, 23)]
    [InlineData(BattleMode.Golem, 3)]
    [InlineData(BattleMode.Ancient, 5)]
    public void Entering_saves_the_lobby_and_hands_the_stage_over_without_spending_a_ticket(int mode, int stage)
    {
        using var player = Meadow.AtRest();
        var row = player.FindStage(mode, stage);
        // Earned after the lobby was loaded and just before leaving, so the gems survive the
        // restart only if entering saves the game.
        Lobby.Plus_Gem(7);
        int gems = Lobby.GEM;

        player.Hammer(row.BTN_ENTER);
        player.WaitForScene(SceneName.Battle);
        Assert.Equal((mode, stage), HandedOver);

        player.Restart();
        // Both tickets are still there after the stage was entered and the game restarted.
        Assert.Equal((2, gems), (Lobby.Ticket[mode], Lobby.GEM));
    }

    /// <summary>
    /// Only the boss modes call for attention at zero tickets. Exploration shows no badge, yet its
    /// button leads to the shop all the same.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Golem, 0, true)]
    [InlineData(BattleMode.Golem, 1, false)]
    [InlineData(BattleMode.Ancient, 0, true)]
    [InlineData(BattleMode.Ancient, 2, false)]
    [InlineData(BattleMode.Exploration, 0, false)]
    internal void A_boss_modes_way_to_the_ticket_shop_wears_a_badge_once_its_last_ticket_is_spent(
        int mode, int tickets, bool calls)
    {
        using var player = Meadow.AtRest(save => save.Ticket[mode] = tickets);
        var panel = player.OpenPanel(Panel.Battle, mode);
        var shop = Assert.Single(Player.ShownIn(panel).OfType<IconButton>(), button => button.Name == "icon_plus");

        Assert.Equal(calls, Player.WearsBadge(shop));
        player.Click(shop);
        Assert.True(Lobby.IsOpen(Panel.Shop));
    }

    /// <summary>
    /// Pages hold ten stages, and the page with the first uncleared stage opens. With 9 cleared
    /// that is stage 10 on the first page; with 10 cleared it is stage 11 on the second.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(9, 1, 10)]
    [InlineData(10, 11, 20)]
    [InlineData(49, 41, 50)]
    [InlineData(58, 51, 60)]
    [InlineData(60, 51, 60)]
    public void The_list_opens_at_the_newest_stage_with_passes_before_it_and_locks_after_it(int best, int first, int last)
    {
        using var player = Meadow.AtRest(save => save.Max_Mode_Clear[BattleMode.Exploration] = best);
        player.OpenPanel(Panel.Battle);
        var rows = player.All<Btn_Adv_0>().ToList();

        // With all 60 cleared there is no stage 61, so the newest is held at the last stage of the
        // page.
        var newest = rows.Single(row => row.stage == Math.Min(best + 1, last)).BTN_ENTER;
        // Asking the interface which button lies at that point proves that the row is scrolled
        // into view and nothing covers it.
        Assert.Same(newest, player.Director.Ui.ButtonAt(newest.ScreenBounds.Center));
        Assert.Equal((first, last), (rows[0].stage, rows[^1].stage));
        // Cleared stages can be passed and entered, the next one only entered, and those after it
        // show the lock.
        Assert.All(rows, row => Assert.Equal(
            (row.stage <= best, row.stage <= best + 1, row.stage > best + 1),
            (player.CanClick(row.BTN_ENTER_PASS), player.CanClick(row.BTN_ENTER), row.BTN_LOCKED.IsShown)));
    }

    [Fact]
    public void Each_of_the_sixty_exploration_stages_can_be_reached_through_the_pages_of_the_list()
    {
        using var player = Meadow.AtRest(save => save.Max_Mode_Clear[BattleMode.Exploration] = 59);
        var panel = player.OpenPanel(Panel.Battle, BattleMode.Exploration);
        // The panel's second tab group holds the pages of the list.
        var pages = Player.ShownIn(panel).OfType<TabGroup>().ElementAt(1).Buttons;
        var reached = new List<int>();

        foreach (var page in pages)
        {
            player.Click(page);
            // Rows are looked up again after each click, because they belong to the page that is
            // open.
            foreach (var row in player.All<Btn_Adv_0>().OrderBy(row => row.stage))
            {
                // With 59 cleared, stage 60 is the only one that can be entered but not passed.
                Assert.True(player.CanClick(row.stage < 60 ? row.BTN_ENTER_PASS : row.BTN_ENTER), $"stage {row.stage}");
                reached.Add(row.stage);
            }
        }
        Assert.Equal(Enumerable.Range(1, 60), reached);

        player.Click(player.All<Btn_Adv_0>().Single(row => row.stage == 60).BTN_ENTER);
        player.WaitForScene(SceneName.Battle);
        Assert.Equal((BattleMode.Exploration, 60), HandedOver);
    }

    [Theory]
    [InlineData(BattleMode.Exploration, 21, 56_000, 310, 1)]
    [InlineData(BattleMode.Golem, 2, 15_000, 94, 0)]
    [InlineData(BattleMode.Ancient, 2, 18_000, 110, 0)]
    public void A_hammered_pass_pays_once_and_is_saved(int mode, int stage, int gold, int rubies, int creatures)
    {
        using var player = Meadow.AtRest();
        var row = player.FindStage(mode, stage);
        // Worked out before the click from the lobby's running totals and later compared with the
        // saved record: one ticket fewer, one more crystal and the listed gold, rubies and
        // creatures.
        var expected = (1, Lobby.GOLD + gold, Lobby.RUBY + rubies, Lobby.Cristacl[BlueCrystal] + 1, Stored() + creatures);
        int best = Record.Max_Mode_Clear[mode];

        player.Hammer(row.BTN_ENTER_PASS);
        Assert.Single(player.All<UI_Get_Pass_Reward_m0>());
        Assert.True(player.Sees($"+{Rules.Get_String_Number_Gold(gold)}"));
        // Compared right after the clicks and again after the restart, so the payment must reach
        // the record at once and also be stored.
        Assert.Equal(expected, Saved());

        player.Restart();
        Assert.Equal(expected, Saved());
        // A pass repeats a stage already cleared, so it must not raise the highest clear.
        Assert.Equal(best, Record.Max_Mode_Clear[mode]);

        // The range leaves out its end, so slots 1 to 7 are added up.
        static int Stored() => Record.ZorbLet_Warehouse[1..8].Sum();
        (int, double, double, double, int) Saved() =>
            (Record.Ticket[mode], Record.Gold, Record.Ruby, Record.Cristal[BlueCrystal], Stored());
    }

    [Fact]
    public void Without_a_ticket_nothing_is_entered_or_passed_until_one_comes()
    {
        using var player = Meadow.AtRest(save => (save.Ticket[BattleMode.Exploration], save.Ticket_Tower) = (0, 0));
        // With no tower ticket this click must not leave the lobby, or the search for a stage on
        // the next step would fail.
        player.Click(player.OpenTower().Go);
        var row = player.FindStage(BattleMode.Exploration, 22);
        double gold = Lobby.GOLD;

        player.Click(row.BTN_ENTER_PASS);
        Assert.Equal((0, gold), (Lobby.Ticket[BattleMode.Exploration], Lobby.GOLD));
        Assert.False(player.CanClick(row.BTN_ENTER));

        // Shortens the wait for the next ticket to a tenth of a second; the row must then become
        // usable without the panel being reopened.
        Timers.Time_TICKET_T[BattleMode.Exploration] = 0.1f;
        player.Wait(0.25f);
        Assert.True(player.CanClick(row.BTN_ENTER));
    }

    [Theory]
    [InlineData(BattleMode.Golem, false)]
    [InlineData(BattleMode.Ancient, true)]
    public void A_full_rune_bag_turns_a_boss_mode_away_with_its_ticket(int mode, bool pass)
    {
        // Fills the bag from slot 1, as slot 0 is not part of the count.
        using var player = Meadow.AtRest(save => Array.Fill(save.Inven_Rune_Index_Type_2, 32, 1, Rules.MAX_RUNE_INVEN()));
        var row = player.FindStage(mode, 1);

        player.Click(pass ? row.BTN_ENTER_PASS : row.BTN_ENTER);

        Assert.True(player.Sees(LobbyText.NoRoomNotice));
        // Refusal has to come before payment: the player is still in the lobby, back at the board,
        // with both tickets.
        Assert.Equal((SceneName.GamePlay, LobbyLayer.Board, 2), (player.Director.SceneName, Lobby.State_All, Lobby.Ticket[mode]));
    }

    [Fact]
    public void The_tower_offers_cleared_floors_and_the_next_one_in_each_difficulty()
    {
        // Highest cleared floors by difficulty: 2 in normal and 50 in hard.
        using var player = Meadow.AtRest(save => save.Max_Tower = [2, 50, 0]);
        var tower = player.OpenTower(Difficulty.Normal);
        // Opens on floor 3, the first uncleared one. One step right is floor 4, which is locked,
        // and repeated steps left stop at floor 1.
        Assert.True(player.Sees("Tower 3") && tower.Go.IsShown);
        player.Click(tower.Right);
        Assert.True(tower.Lock.IsShown && !tower.Go.IsShown);
        player.Hammer(tower.Left);
        Assert.Equal(1, Lobby.NowStage_Tower[Difficulty.Normal]);

        player.OpenTower(Difficulty.Hard);
        // Floor 50 is the top, so the page stays there instead of offering 51 and hides the way
        // right.
        Assert.True(player.Sees("Tower 50") && !tower.Right.IsShown);
        player.Click(tower.Left);
        player.Hammer(tower.Go);
        player.WaitForScene(SceneName.Battle);

        Assert.Equal((BattleMode.Tower, 49), HandedOver);
        // The difficulty travels in a preference of its own, and entering leaves both tower
        // tickets unspent.
        Assert.Equal((Difficulty.Hard, 2), (Prefs.GetInt(PrefKey.StageDifficulty), Record.Ticket_Tower));
    }
}
