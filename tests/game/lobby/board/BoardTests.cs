/*
 * Plays the merge board in a lobby where automatic hatching and merging are switched off, so that
 * creatures move only when a test says so. Tests lay out tiers by slot, trigger a hatch, merge or
 * sort, and read back the tiers in slot order with empty slots left out. Where chance decides the
 * outcome, a scripted source supplies the rolls.
 */
using static Zorblets.Tests.Meadow;

namespace Zorblets.Tests;

public sealed class BoardTests
{
    [Fact]
    public void Hatching_spends_eggs_until_the_board_is_full()
    {
        // Fourteen creatures leave one free slot of fifteen. The first hatch fills it and the
        // second is refused, so only one of the five eggs is spent.
        using var player = With([.. Enumerable.Repeat(4, 14)], save => save.Now_Egg = 5);

        player.Hatch();
        player.Hatch();

        Assert.Equal((4, 1, 1), (Timers.NowEgg, Record.Total_EggBreak, Tiers[^1]));
        Assert.True(player.Sees("15 / 15") && player.Sees("4 / 15") && player.Sees(LobbyText.NoRoomNotice));
    }

    [Fact]
    public void The_top_of_the_egg_hatches_too_but_never_without_an_egg()
    {
        using var player = With([], save => save.Now_Egg = 1);
        var top = Lobby.BoardControls.Ani_Egg.ScreenBounds.Center - new Vector2(0, 45);

        player.ClickAt(top);
        player.ClickAt(top);

        Assert.Equal([1], Tiers);
    }

    /// <summary>
    /// A pair normally rises one tier, and a low roll lifts it by two, as when tier 3 becomes 5.
    /// Tier 8 takes two rolls: 50 and 50 give 9, 5 and 50 give 10, 1 and 1 give 11.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 100f }, 4)]
    [InlineData(3, new[] { 1f }, 5)]
    [InlineData(7, new[] { 1f }, 9)]
    [InlineData(8, new[] { 50f, 50f }, 9)]
    [InlineData(8, new[] { 5f, 50f }, 10)]
    [InlineData(8, new[] { 1f, 1f }, 11)]
    public void The_rolls_decide_what_a_pair_becomes(int tier, float[] rolls, int expected)
    {
        var random = new ScriptedRandom();
        using var player = With([tier, tier], save => save.Lab_Upgrade_Lv[Lab.LuckyMerge] = 10, random);

        // The rolls are queued right before the merge, after the lobby has opened, so that the
        // merge is what draws them.
        random.NextReals(rolls);
        Lobby.toauto_mix();

        Assert.Equal([expected], Tiers);
        // The lucky mark belongs to a jump of two tiers from below tier 8; a rise from 8 to 10
        // does not show it.
        Assert.Equal(expected == tier + 2 && tier < 8, InSlot(0).UI_OB_PASSIVE_MIX.Active);
        Assert.Equal((1, 1), (Record.Total_Merge, Record.Quest_Daily_Value[1]));
    }

    [Theory]
    [InlineData(9, 4, 2, 4)]
    [InlineData(10, 5, 1, 4)]
    [InlineData(11, 5, 3, 5)]
    public void A_top_pair_leaves_the_board_for_a_team_creature_and_crystals(int tier, int kind, int crystals, int leastRarity)
    {
        using var player = With([tier, tier], save => save.FIRST_DRAW_ZB = true);

        player.DoubleTap(InSlot(0));

        Assert.Empty(Tiers);
        Assert.Equal(crystals, Record.Cristal[kind]);
        int won = Assert.Single(Enumerable.Range(CreatureIndex.FirstDrawn, 100), index => Record.ZorbLet_Bool[index]);
        Assert.Equal((1, 0), (Record.ZorbLet_Grade[won], Record.ZorbLet_Have[won]));
        Assert.InRange(Tables.refZorblet[won].ZB_RARE, leastRarity, Rarity.Legend);
    }

    [Fact]
    public void A_new_tier_pays_its_book_gems_once_and_is_saved()
    {
        using var player = With([1, 1, 1, 1], save => (save.ZorbLet_Bool[2], save.Gem) = (false, 0));

        Lobby.toauto_mix();
        // One call merges one pair: the result stays in the first slot and the second slot
        // empties. The record shows this without the test asking for a save. The second merge
        // makes another tier 2, which must not pay again.
        Assert.Equal([2, 0, 1, 1], Record.Index_ZB_Normal[..4]);
        Lobby.toauto_mix();

        Assert.Equal([2, 2], Tiers);
        Assert.Equal(Rules.Get_Gem_Book_by_zb_index(2), Lobby.GEM);
        Assert.True(Record.ZorbLet_Book_Reward[2]);
    }

    [Fact]
    public void The_first_sight_of_a_hatchling_is_saved_and_shown_on_a_card()
    {
        using var player = With([], save => save.ZorbLet_Bool[1] = false);

        player.Hatch();

        Assert.Equal((1, true), (Record.Index_ZB_Normal[0], Record.ZorbLet_Bool[1]));
        Assert.Single(player.All<UI_Get_Zorblet>());
    }

    /// <summary>
    /// The locked tier 2 pair holds up even the free pair of 3s. Once unlocked, the 2s make a third
    /// 3, two of the 3s make a 4, and one 3 is left over; the spare ticks show that the 10s stay
    /// untouched.
    /// </summary>
    [Fact]
    public void Auto_merge_waits_at_a_locked_pair_and_leaves_the_rare_tiers_alone()
    {
        using var player = With([3, 3, 2, 2, 10, 10]);

        Lobby.tolock_zb_normal(2);
        Lobby.toauto_mix();
        Assert.Equal([false, false, true, true, false, false], Lobby.BoardCreatures.Select(creature => creature.OB_LOCK.Active));

        Lobby.tounlock_zb_normal(2);
        for (int tick = 0; tick < 5; tick++)
            Lobby.toauto_mix();
        Assert.Equal([4, 3, 10, 10], Tiers);
    }

    [Fact]
    public void A_creature_merged_as_it_hatches_is_not_left_behind_the_egg_button()
    {
        using var player = With([0, 1]);

        Lobby.toauto_make();
        // Slot 0 is empty, so the hatchling heads there. Its destination is read before the merge,
        // because the merged creature has to end up at that place and not where the hatchling was
        // on its way.
        var place = InSlot(0).Move_Pos;
        Lobby.toauto_mix();
        player.Wait(0.5f);

        Assert.Equal([2], Tiers);
        var result = Lobby.BoardCreatures.Single().Node.Position;
        Assert.True(Vector2.Distance(place, result) < 0.01f, $"The pair became one at {result}, not where it went: {place}");
        Assert.Null(player.Director.Ui.WidgetAt(player.OnScreen(result)));
    }

    [Fact]
    public void Sorting_lines_up_by_tier_and_keeps_the_slots()
    {
        using var player = With([2, 0, 11, 2, 5]);

        player.Click("Sort");

        // Read from left to right, the tiers are 11, 5, 2, 2, and equal tiers keep their slot
        // order. Only positions change; the creatures still answer to slots 2, 4, 0 and 3.
        Assert.Equal([2, 4, 0, 3], Lobby.BoardCreatures.OrderBy(creature => creature.Node.X).Select(creature => creature.Index));
    }
}
