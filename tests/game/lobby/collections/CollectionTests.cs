/*
 * Checks the collections, whose entries are enabled and then levelled at a price in kills,
 * materials or copies in return for a team bonus. Tests open one kind's tab in a frozen lobby,
 * find a card on its rarity shelf and click its buttons. Costs are measured by filling the stocks
 * with a known amount and adding up what is missing afterwards. The last test follows the bonuses
 * into the overview and the book's totals.
 */
using static Zorblets.Game.CollectionKind;
using static Zorblets.Tests.TeamSteps;

namespace Zorblets.Tests;

public sealed class CollectionTests
{
    /// <summary>
    /// Large enough that stock does not run out before a level cap does, and also the baseline from
    /// which spending is counted.
    /// </summary>
    const int Plenty = 1_000_000;

    static Player Open(CollectionKind kind, Action<DataManager.GameData>? change = null)
    {
        var player = Player.InLobby(progress: Saves.LateGame + change);

        // The battle would go on adding kills and materials to what is being counted.
        Host.Time.Scale = 0;
        player.OpenPanel(Panel.Collection);
        int tab = kind switch { Monster => 1, Material => 2, Skin => 3, Soldier => 4, SoldierBreak => 5, _ => 6 };
        player.OpenPanel(Panel.Collection, tab);
        return player;
    }

    /// <summary>
    /// The panel has tab groups at more than one level, and the rarity shelves are the last of
    /// them.
    /// </summary>
    static TabGroup Rarities(Player player) => player.Widgets.OfType<TabGroup>().Last();

    /// <summary>
    /// Only the open shelf has its cards on screen, so the entry's shelf is clicked first. Rarities
    /// count from 1 and the buttons from 0.
    /// </summary>
    static CollectionCard CardOf(Player player, CollectionEntry entry)
    {
        player.Click(Rarities(player).ButtonOf(entry.Rarity - 1));
        return player.All<CollectionCard>().Single(card => card.Entry == entry);
    }

    /// <summary>
    /// These four arrays are what prices are paid from. Filling and counting both go through this
    /// list, so a new kind of price has to be added here to be measured.
    /// </summary>
    static int[][] Stocks(DataManager.GameData save) => [save.KILL_MON, save.material_etc, save.ZorbLet_Have, save.Trainer_Have];

    static void Stock(DataManager.GameData save, int count) => Array.ForEach(Stocks(save), stock => Array.Fill(stock, count));

    /// <summary>
    /// Correct only when each stock was filled with the plentiful amount beforehand; any other
    /// start would be counted as spending.
    /// </summary>
    static long Spent() => Stocks(Record).Sum(stock => stock.Sum(held => (long)Plenty - held));

    [Theory]
    [InlineData(Monster, 100)]
    [InlineData(Material, 32)]
    [InlineData(Soldier, 32)]
    [InlineData(SoldierBreak, 100)]
    [InlineData(CannonBreak, 100)]
    internal void Every_entry_has_a_card_and_each_step_strengthens_the_team_for_good(CollectionKind kind, int entries)
    {
        using var player = Open(kind, save => Stock(save, Plenty));
        var listed = Rarities(player).Buttons.SelectMany(tab =>
        {
            player.Click(tab);
            // Copied to a list at once, because the next click replaces the cards on screen.
            return player.All<CollectionCard>().Select(card => card.Entry.Number).ToList();
        });
        Assert.Equal(Enumerable.Range(1, entries), listed.Order());

        var entry = CollectionEntry.AllOf(kind).Last(entry => entry.Bonus.Ability == Ability.Damage);
        int before = Damage();
        var card = CardOf(player, entry);
        player.Click(card.BTN_BUY);
        int enabled = Damage();
        // Taken between enabling and upgrading, to show that an upgrade does not scroll the list
        // away from the card being clicked.
        float place = player.Widgets.OfType<ScrollList>().Single().Offset;
        player.Click(card.BTN_UPGRADE);
        int levelled = Damage();
        Assert.Equal(place, player.Widgets.OfType<ScrollList>().Single().Offset);
        player.Restart();

        Assert.True(before < enabled && enabled < levelled, $"{before}, {enabled}, {levelled}");
        // Enabling gives the first step of the bonus and level 1 the second, hence two steps in
        // total.
        Assert.Equal(2 * entry.Bonus.Step, Rules.CollectionBonus(kind, Ability.Damage));
        // After the restart the fighter in battle must carry the same damage, so the bonus was
        // saved and reaches more than the lobby's own figures.
        Assert.Equal(levelled, InBattle(player, Leader)!.Damage_my);

        static int Damage() => Rules.Total_Damage_ZBR_By_Lv(Leader, Record.ZorbLet_Lv[Leader], Record.ZorbLet_Grade[Leader]);
    }

    // Levels cost 55 times the base counts in all, or for a set 2490 times; enabling costs them once, without the material.
    [Theory]
    [InlineData(Monster, 10, 56 * 30 + 55 * 3)]
    [InlineData(Material, 20, 2491 * 5 * 2)]
    [InlineData(Soldier, 20, 2491 * 5)]
    [InlineData(SoldierBreak, 10, 56 + 55 * 5)]
    [InlineData(CannonBreak, 10, 56 * 3 + 55 * 3)]
    internal void A_run_of_clicks_stops_at_the_cap_having_paid_each_step_once(CollectionKind kind, int cap, int price)
    {
        // Thirty clicks are more than the longest run needs: a cap of 20 takes 21 steps, one to
        // enable and twenty levels. For the first monster 56 times 30 kills and 55 times 3
        // materials come to 1845.
        using var player = Open(kind, save => Stock(save, Plenty));
        var card = CardOf(player, new(kind, 1));

        player.Hammer(card.BTN_BUY, clicks: 30);

        Assert.Equal((cap, price), (card.Entry.Level, Spent()));
        Assert.Equal((false, false, true), (card.BTN_BUY.Active, card.BTN_UPGRADE.Active, card.BTN_MAX.Active));
    }

    /// <summary>
    /// Enabling costs 30 kills, and level n costs 30n kills and 3n materials. From 500 kills and 8
    /// materials, enabling and level 1 take 60 kills and 3 materials; level 2 then needs 6
    /// materials and only 5 are left. From 179 kills, level 2 is reached with 59 left, short of the
    /// 90 for level 3.
    /// </summary>
    [Theory]
    [InlineData(30, 99, 0, 0, 99)]
    [InlineData(500, 8, 1, 440, 5)]
    [InlineData(179, 99, 2, 59, 90)]
    public void A_run_of_clicks_stops_when_either_part_of_the_price_runs_short(
        int kills, int materials, int level, int killsLeft, int materialsLeft)
    {
        using var player = Open(Monster, save => (save.KILL_MON[1], save.material_etc[2]) = (kills, materials));
        var card = CardOf(player, new(Monster, 1));

        player.Hammer(card.BTN_BUY);

        Assert.Equal((true, level), (card.Entry.IsEnabled, card.Entry.Level));
        Assert.Equal((killsLeft, materialsLeft), (Record.KILL_MON[1], Record.material_etc[2]));
        Assert.False(player.CanClick(card.BTN_UPGRADE));
    }

    [Fact]
    public void Two_sets_cannot_both_be_paid_with_the_same_materials()
    {
        using var player = Open(Material, save => Array.Fill(save.material_etc, 4));
        var (first, second) = (CardOf(player, new(Material, 1)), (BTN_MatCollect)CardOf(player, new(Material, 2)));
        Assert.True(player.CanClick(second.BTN_BUY));

        // Both handlers are called before a frame runs, while the second card still looks
        // affordable. It has to check the stock again at the click instead of relying on what it
        // last drew.
        first.BTN_BUY.Clicked!();
        second.BTN_BUY.Clicked!();
        player.Frames();

        Assert.False(second.Entry.IsEnabled);
        // The first set takes 2 of each of its five materials. Three of them are shared, so the
        // second set finds 2 of the 3 it needs there and an untouched 4 in the others.
        Assert.Equal(["2/3", "2/3", "2/3", "4/3", "4/3"], second.Label_Num.Select(label => label.Text));
        Assert.False(player.CanClick(second.BTN_BUY));
    }

    [Fact]
    public void The_overview_adds_up_the_kinds_and_a_skin_set_counts_once_it_is_whole()
    {
        using var player = Open(Skin, save =>
        {
            Array.Clear(save.Trainer_Bool);
            save.Trainer_Bool[1] = save.Trainer_Bool[2] = save.MATERIAL_COLLECTION[1] = true;
            (save.Selected_Trainer, save.MATERIAL_COLLECTION_LV[1]) = (1, 3);
        });
        Assert.Equal(27, player.All<BTN_SkinCollect>().Count());
        Assert.True(player.Sees("First Steps (2/3)"));
        // Completes the first set only after the panel was built, so the overview has to work from
        // the current record.
        Record.Trainer_Bool[3] = true;

        player.OpenPanel(Panel.Collection, CollectionPanel.OverviewTab);
        var overview = player.All<Collection_CL_Infor>().Single().Node;
        // Two finished entries, one material set and one skin set, out of 391 in all kinds give
        // 0.51%. The material set at level 3 adds 4% damage and the skin set 2%.
        Assert.Equal(["Completed", "0.51%", "Damage(All) +6%"], Player.TextsIn(overview).Where(text => text != ""));
        player.Click("Skin sets");
        // One of the 27 skin sets is 3.70%.
        Assert.True(player.Sees("3.70%") && player.Sees("Damage(All) +2%"));

        player.OpenPanel(Panel.Book);
        player.Click("Set bonus");
        var totals = player.All<Lobby_Skin_Data>().Single();
        Assert.Equal(("+2%", "+0%"), (totals.LabelOf(Ability.Damage).Text, totals.LabelOf(Ability.Health).Text));
    }
}
