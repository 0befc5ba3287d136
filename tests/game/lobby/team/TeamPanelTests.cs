/*
 * Plays the team panel through its buttons on a seeded save, then compares the record, the
 * currencies and the widgets on screen with fixed numbers. Seeding has to happen before the lobby
 * starts, so it is passed in as a change to the save. Cases on the late-game save go through On,
 * which starts the lobby and opens the wanted page; the slot cases start a lobby with their own
 * stage, level and currencies. Where a case restarts before its assertions, the values must also
 * have survived saving and loading.
 */
using static Zorblets.Tests.TeamSteps;

namespace Zorblets.Tests;

public sealed class TeamPanelTests
{
    [Fact]
    public void A_level_an_upgrade_and_an_evolution_each_strengthen_the_fighter_after_a_restart()
    {
        // Evolving from grade 3 takes 8 copies, so starting with 9 leaves exactly the 1 copy
        // asserted at the end.
        using var player = On(TeamPage.Roster, save => (save.ZorbLet_Have[Leader], save.ZorbLet_Plus_1[Leader]) = (9, 10));
        int damage = InBattle(player, Leader)!.Damage_my;

        Grows(TeamPage.Roster, () => player.Click("Level up"));
        Grows(TeamPage.Upgrade, () => player.Click(player.All<Btn_Upgrade_Zorblet>().Single(row => row.Numb == 1).Btn_Upgrade));
        // The second click must buy nothing: after the first, 1 copy is left and the grade is 4,
        // which is what the final assertions expect.
        Grows(TeamPage.Evolve, () => player.Hammer(player.FindButton("Evolve")!, clicks: 2));

        Assert.Equal((8, 11, 4), (Record.ZorbLet_Lv[Leader], Record.ZorbLet_Plus_1[Leader], Record.ZorbLet_Grade[Leader]));
        Assert.Equal((1, 4800 - 250), (Record.ZorbLet_Have[Leader], Lobby.SOULSTONE));
        Assert.Equal(2500 - 710, Lobby.Now_Ele_Stone(Element.Fire));

        // Opens the page, buys, restarts, and only then reads the fighter in battle, so a gain
        // that was not saved fails here. The captured damage moves on with each call, so a
        // purchase is measured against the one before it and not against the starting value. The
        // last assertion ties the battle figure to the formula for the saved level and grade.
        void Grows(int page, Action buy)
        {
            player.OpenPanel(Panel.Team, page);
            buy();
            player.Restart();
            int before = damage;
            damage = InBattle(player, Leader)!.Damage_my;
            Assert.True(damage > before, $"page {page}: {before} -> {damage}");
            Assert.Equal(Rules.Total_Damage_ZBR_By_Lv(Leader, Record.ZorbLet_Lv[Leader], Record.ZorbLet_Grade[Leader]), damage);
        }
    }

    /// <summary>
    /// The first row stops at the cap: levels 74 and 75 cost 53,300 and 54,770, and 891,930 gold
    /// stays unspent. The second stops for lack of gold: two levels cost 70 of the 100, and the 30
    /// left do not pay for a third. Both gain two levels, which the level-up counter must match.
    /// </summary>
    [Theory]
    [InlineData(73, 1e6, 75, 1e6 - 53_300 - 54_770)]
    [InlineData(1, 100, 3, 30)]
    public void Fast_level_ups_stop_at_the_cap_and_at_the_last_gold(int level, double gold, int reached, double left)
    {
        using var player = On(TeamPage.Roster, save => (save.ZorbLet_Lv[Leader], save.Gold) = (level, gold));

        player.Hammer(player.FindButton("Level up")!);

        Assert.Equal((reached, left, reached - level), (Record.ZorbLet_Lv[Leader], Lobby.GOLD, Record.Infor_ZB_Lvup));
    }

    [Fact]
    public void Stat_upgrades_wait_for_their_grade_and_end_at_200()
    {
        using var player = On(TeamPage.Upgrade, save =>
            (save.ZorbLet_Plus_2[Leader], save.ZorbLet_Plus_3[Leader], save.Stone_Elemental[Element.Fire]) = (198, 10, 1e7));
        // Sorted by Numb, so rows[1] is the second stat, seeded at 198 and two steps from its end.
        var rows = player.All<Btn_Upgrade_Zorblet>().OrderBy(row => row.Numb).ToList();

        player.Hammer(rows[1].Btn_Upgrade);

        Assert.Equal(200, Record.ZorbLet_Plus_2[Leader]);
        // Row 2 has dropped out at 200 although stones remain, and a row above 3 would fail this
        // check too. The text below fits the third stat at 10: 10 x 0.06 = 0.6 now and 11 x 0.06 =
        // 0.66 next.
        Assert.Equal([1, 3], rows.Where(row => player.CanClick(row.Btn_Upgrade)).Select(row => row.Numb));
        Assert.True(player.Sees("+0.6% -> +0.66%"));
    }

    /// <summary>
    /// Grade 3 needs 8 copies and 250 soulstones, and 2e6 gold is too little. The first three rows
    /// each fall short in one of these, with the other two at amounts that are enough. The last has
    /// plenty of everything but is already at grade 5.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 250, 3e6)]
    [InlineData(3, 8, 249, 3e6)]
    [InlineData(3, 8, 250, 2e6)]
    [InlineData(5, 99, 1e6, 1e9)]
    public void Evolution_is_not_offered_short_of_anything_or_at_the_top_grade(int grade, int copies, double stones, double gold)
    {
        using var player = On(TeamPage.Evolve, save =>
            (save.ZorbLet_Grade[Leader], save.ZorbLet_Have[Leader], save.SoulStone, save.Gold) = (grade, copies, stones, gold));

        Assert.DoesNotContain(player.Widgets.OfType<EvolutionPage>().Single().Tree().OfType<PriceButton>(), player.CanClick);
    }

    [Fact]
    public void Equipping_swaps_places_and_never_empties_the_first_slot()
    {
        using var player = On(TeamPage.Roster);
        // The panel opens on slot 0, which must stay filled, so it offers no way to unequip.
        Assert.Null(player.FindButton("Unequip"));

        Equip(slot: 1, creature: 44);
        Equip(slot: 4, creature: 66);
        player.Click("Slot 2");
        player.Click("Unequip");
        player.SelectCreature(Leader);
        // Slot 2 is still chosen and was just emptied. Moving the leader there would leave slot 0
        // empty, so the move is not offered.
        Assert.Null(player.FindButton("Equip"));
        // Slot 5 is occupied, so this is a true swap: the leader goes to 5 and creature 12 comes
        // forward to slot 0.
        Equip(slot: 5, Leader);
        player.Restart();

        // Positions are the slot numbers, and 0 marks the empty slot 2.
        Assert.Equal([12, 44, 0, 47, 66, Leader], Lobby.Index_ZB_Rare);
        Assert.NotNull(InBattle(player, 66));
        Assert.Null(InBattle(player, 65));

        void Equip(int slot, int creature)
        {
            player.Click($"Slot {slot}");
            player.SelectCreature(creature);
            player.Click("Equip");
        }
    }

    [Fact]
    public void The_roster_sorts_the_known_and_offers_nothing_for_the_undiscovered()
    {
        using var player = On(TeamPage.Roster);
        // The gap at 63 is the undiscovered creature, left out here and selected further down.
        Assert.Equal([66, 65, 64, 62], Listed().Take(4));
        player.Click("icon_sort");
        Assert.Equal([12, 13, 15], Listed().Take(3));

        player.Click("Legendary");
        player.SelectCreature(63);

        // With the rarity filter on, the undiscovered are listed as well, in index order without
        // gaps, which is what makes 63 selectable.
        Assert.Equal(Enumerable.Range(Leader, CreatureIndex.Last - Leader + 1), Listed());
        Assert.DoesNotContain(player.Widgets.OfType<CreatureDetails>().Single().Tree().OfType<Button>(), player.CanClick);
        foreach (int page in new[] { TeamPage.Upgrade, TeamPage.Evolve, TeamPage.Runes })
        {
            player.OpenPanel(Panel.Team, page);
            Assert.True(player.Sees("Not discovered yet"));
            Assert.Empty(player.Widgets.OfType<PriceButton>());
        }

        // Reads the tiles anew at each call, so the same helper serves before and after a sort or
        // filter.
        IEnumerable<int> Listed() => player.Widgets.OfType<BTN_Zorblet_Inven>().Select(tile => tile.Mon_Index);
    }

    [Fact]
    public void The_power_tag_words_a_rank_as_a_place()
    {
        using var player = Player.InLobby();

        // 12 ends in 2 but takes "th", 23 takes "rd", and 1004 also needs its thousands separator.
        foreach (var (rank, place) in new[] { (1, "1st"), (12, "12th"), (23, "23rd"), (1004, "1,004th") })
        {
            // Hands the rank straight to the score callback; the views then need a refresh and
            // some frames before the new text can be seen.
            SocialManager.instance.Get_OnLocalUserScoreLoaded(rank);
            Views.Refresh();
            player.Frames();
            Assert.True(player.Sees($"[{place} place]"), place);
        }
    }

    [Fact]
    public void Slots_are_sold_in_order_at_their_own_price_once_their_stage_is_reached()
    {
        using var player = Player.InLobby(progress: save => (save.playerLevel, save.Max_Stage, save.Gem) = (5, 45, 5000));
        player.OpenPanel(Panel.Team, TeamPage.Roster);

        // Before slot n is bought, slot n + 1 must not be on offer yet. Hammering sends repeated
        // clicks, so a click that bought twice would show in the gem total.
        for (int slot = 1; slot <= 4; slot++)
        {
            Assert.Null(player.FindButton($"Unlock slot {slot + 1}"));
            player.Hammer(player.FindButton($"Unlock slot {slot}")!);
        }

        Assert.Null(player.FindButton("Unlock slot 5"));

        // The four sales are stored in two labs, three levels in one and one in the other. With
        // the first slot that makes the 5 places shown in "1 / 5".
        Assert.Equal((3, 1), (Record.Lab_Upgrade_Lv[Lab.TeamSlots], Record.Lab_Upgrade_Lv[Lab.GemTeamSlots]));
        Assert.Equal(5000 - 10 - 50 - 100 - 200, Lobby.GEM);
        Assert.True(player.Sees("1 / 5"));
    }

    [Fact]
    public void Before_stage_5_no_lab_slot_or_vacancy_opens_a_second_team_slot()
    {
        // Currencies are plentiful, so a refusal below can come from the stage and not from the
        // price.
        using var player = Meadow.With([], save => (save.Gold, save.Gem, save.Ruby, save.Max_Stage) = (1e9, 1_000_000, 1e7, 1));
        int[][] labPages = [[0, 0], [0, 1], [0, 2], [1, 0], [1, 1], [3, 0], [3, 1]];
        foreach (int[] page in labPages)
        {
            player.OpenPanel(Panel.Lab, page);
            // The list is copied first, because the clicks may change the widgets being searched.
            foreach (var row in player.All<LabRow>().ToList())
            {
                for (int click = 0; click < 3; click++)
                    player.TryClick(row.Btn_Upgrade);
            }
        }
        player.OpenPanel(Panel.Team, TeamPage.Roster);
        foreach (var button in Player.ShownIn(player.Widgets.OfType<TeamLineUp>().Single()).OfType<Button>().ToList())
            player.TryClick(button);
        player.ShowBoard();
        // Slot 0 is open from the start, so the search begins at 1. The board is shown again after
        // each click, since clicking a vacancy can open the roster over it.
        for (int slot = 1; slot < Board.TeamSlots; slot++)
        {
            player.TryClick(player.FindButton(TeamSlot.ButtonName(slot)));
            player.ShowBoard();
        }
        player.Restart();

        Assert.Equal(1, Lobby.MAX_ZORBLET_RARE);
        Assert.Equal((0, 0), (Record.Lab_Upgrade_Lv[Lab.TeamSlots], Record.Lab_Upgrade_Lv[Lab.GemTeamSlots]));
    }

    [Fact]
    public void At_stage_5_the_first_offer_opens_the_second_slot_for_10_gems()
    {
        // Stage and gems are both exactly at the limit: stage 5 is enough, and the 10 gems are
        // spent down to 0.
        using var player = Player.InLobby(progress: save => (save.playerLevel, save.Max_Stage, save.Gem) = (5, 5, 10));
        player.OpenPanel(Panel.Team, TeamPage.Roster);
        Assert.Null(player.FindButton("Unlock slot 2"));

        player.Hammer(player.FindButton("Unlock slot 1")!);
        player.Restart();

        Assert.Equal((2, 0), (Lobby.MAX_ZORBLET_RARE, Lobby.GEM));
        Assert.Equal(["icon_plus", "icon_lock"], [VacancyUnder(player, 1), VacancyUnder(player, 2)]);
    }

    [Fact]
    public void A_slot_opened_before_its_stage_shows_as_open_under_the_battle_as_in_the_line_up()
    {
        // Older saves could open slots from the lab page at any stage; they keep them.
        using var player = Player.InLobby(progress: save =>
            (save.playerLevel, save.Max_Stage, save.Lab_Upgrade_Lv[Lab.TeamSlots]) = (5, 1, 2));

        // Lab level 2 means slots 1 and 2 are open even at stage 1, and slot 3 is the first locked
        // one.
        Assert.Equal(["icon_plus", "icon_plus", "icon_lock"], [.. new[] { 1, 2, 3 }.Select(slot => VacancyUnder(player, slot))]);
        player.Click(TeamSlot.ButtonName(2));
        Assert.Equal(2, Lobby.State_Zorblet_T_Team);
    }

    /// <summary>
    /// Finds the one picture in the slot's button whose name starts with "icon_". Single throws on
    /// none or on several, so call it only for a slot expected to show such an icon.
    /// </summary>
    static string VacancyUnder(Player player, int slot) => Player.ShownIn(player.FindButton(TeamSlot.ButtonName(slot))!)
        .OfType<Image>().Single(image => image.Picture.StartsWith("icon_", StringComparison.Ordinal)).Picture;

    /// <summary>
    /// Lab level 1 opens slot 1 alone. Clicking it opens the roster with slot 1 chosen; clicking
    /// locked slot 2 opens the roster too, but the choice stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_vacancy_under_the_battle_opens_the_roster_but_never_on_a_locked_slot(int clicked, int chosen)
    {
        using var player = Player.InLobby(progress: save => (save.playerLevel, save.Lab_Upgrade_Lv[Lab.TeamSlots]) = (5, 1));

        player.Click(TeamSlot.ButtonName(clicked));

        Assert.Single(player.Widgets.OfType<Roster>());
        Assert.Equal(chosen, Lobby.State_Zorblet_T_Team);
    }

    [Fact]
    public void A_board_tier_levels_to_25_and_then_advances_with_stored_copies_to_grade_5()
    {
        // Level 23 leaves two levels to the cap of 25, after which the same button advances the
        // grade from 3 to 5.
        using var player = On(TeamPage.Board, save =>
            (save.ZorbLet_Lv[3], save.ZorbLet_Grade[3], save.ZorbLet_Warehouse[3]) = (23, 3, 999));

        player.Hammer(player.All<Btn_Lvup_ZB_Normal>().Single(row => row.Index_ == 3).Btn_Upgrade);
        player.Restart();

        // The two advances take 75 and 125 copies, leaving 799. Further clicks at grade 5 must not
        // take more.
        Assert.Equal((25, 5, 999 - 75 - 125), (Record.ZorbLet_Lv[3], Record.ZorbLet_Grade[3], Record.ZorbLet_Warehouse[3]));
    }
}
