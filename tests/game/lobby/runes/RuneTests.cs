/*
 * Plays the rune page of the team panel: upgrading, locking, equipping, selling and taking off.
 * With writes the leader's worn rune and the whole bag straight into the store and opens the page;
 * the tests then click, and compare Worn and Bag, which read the store afresh at each use. Runes
 * are compared by value: type, level and lock. Clicks that cost or pay are often hammered, to show
 * that they count once.
 */
using static Zorblets.Tests.TeamSteps;

namespace Zorblets.Tests;

public sealed class RuneTests
{
    // Runes of the first type: flat damage at one star, and one of five stars.
    const int Might = 1, FiveStars = 30;

    static Rune Worn => RuneStore.Worn(1)[Leader];

    /// <summary>
    /// Reading stops at the first empty place, so a gap hides the runes behind it. Comparing with a
    /// full list therefore also proves that the bag has closed up.
    /// </summary>
    static List<Rune> Bag => [.. Enumerable.Range(1, 99).Select(place => RuneStore.Bag(1)[place]).TakeWhile(rune => rune.Exists)];

    static Player With(Rune worn, params Rune[] bag) => On(TeamPage.Runes, _ =>
    {
        RuneStore.Worn(1)[Leader] = worn;
        // Places beyond the given runes get an empty one, so nothing from the starting save stays
        // in the bag.
        for (int place = 1; place <= 99; place++)
            RuneStore.Bag(1)[place] = bag.ElementAtOrDefault(place - 1);
    });

    /// <summary>Presses a button of the page, and then the one of the same name on the card that it opens.</summary>
    static void Confirm(Player player, string caption)
    {
        player.Click(caption);
        player.Hammer(player.FindButton(caption)!, clicks: 2);
    }

    /// <summary>The roll is set at the click itself, or the battle behind the panel would draw it.</summary>
    static Button UpgradeRolling(Player player, int roll)
    {
        var upgrade = player.FindButton("Upgrade")!;
        // The roll is put in front of the button's own handler, as delegates run in order; behind
        // it, the number would come too late. It stays on the button and sets the roll again at
        // each click.
        upgrade.Clicked = (() => ((ScriptedRandom)player.Machine.Random).NextInts(roll)) + upgrade.Clicked;
        return upgrade;
    }

    [Fact]
    public void An_upgraded_locked_and_equipped_rune_strengthens_the_fighter_after_a_restart()
    {
        using var player = With(default, new Rune(2), new(Might, 1), new(3, 4, true));
        int damage = InBattle(player, Leader)!.Damage_my;
        // The middle of three runes is used, so that equipping it leaves a gap to close: places 1
        // and 3 must end up as 1 and 2.
        player.SelectRune(2);

        player.Click("Upgrade");
        player.Click(UpgradeRolling(player, 1));
        player.Wait(1.1f);
        player.Click("Close");
        player.Click("icon_unlock");
        Assert.Null(player.FindButton("Sell"));
        player.Click("Equip");
        player.Restart();

        Assert.Equal(new(Might, 2, true), Worn);
        Assert.Equal([new(2), new(3, 4, true)], Bag);
        Assert.Equal(damage + 5, InBattle(player, Leader)!.Damage_my);
    }

    /// <summary>
    /// From level 14 a roll of 2 succeeds and a roll of 3 fails, yet both cost 196,500 gold and
    /// count as one upgrade. After a second the button works again at level 14, but not at level
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(2, 15)]
    [InlineData(3, 14)]
    public void An_upgrade_is_paid_once_a_second_whether_it_succeeds_or_not(int roll, int level)
    {
        using var player = With(new(FiveStars, 14));
        double gold = Lobby.GOLD;
        player.Click("Upgrade");
        var upgrade = UpgradeRolling(player, roll);

        player.Hammer(upgrade);

        Assert.Equal((level, 1, gold - 196_500), (Worn.Level, Record.Infor_Rune_Lvup, Lobby.GOLD));
        player.Wait(1);
        Assert.Equal(level < 15, player.CanClick(upgrade));
    }

    [Fact]
    public void The_back_key_closes_a_rune_card_first_and_the_panel_next()
    {
        using var player = With(default, new Rune(Might));
        player.SelectRune(1);
        player.Click("Sell");

        player.Press(Key.Back);
        Assert.Equal((RunePopup.None, true), (Lobby.State_Rune_T_Select_Popup, Lobby.IsOpen(Panel.Team)));

        player.Press(Key.Back);
        Assert.Equal(LobbyLayer.Board, Lobby.State_All);
    }

    [Fact]
    public void Selling_pays_once_and_closes_the_gap_of_a_full_bag()
    {
        Rune[] bag = [.. Enumerable.Range(0, 99).Select(i => new Rune(1 + i % 30, i % 16, i % 5 == 0))];
        using var player = With(default, bag);
        double gold = Lobby.GOLD;
        player.SelectRune(99);
        // The later choice replaces the earlier one, so place 3 is sold. It comes from i = 2: type
        // 3, level 2 and unlocked, as 2 % 5 is not 0.
        player.SelectRune(3);

        Confirm(player, "Sell");

        Assert.Equal(gold + 150, Record.Gold);
        Assert.Equal([.. bag[..2], .. bag[3..]], Bag);
    }

    /// <summary>
    /// With 98 runes the worn one takes place 1 and fills the bag for 260 gems. With 99 there is no
    /// room, and neither rune nor gems may move.
    /// </summary>
    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void Unequipping_puts_the_rune_first_unless_the_bag_is_full(int count, bool fits)
    {
        var worn = new Rune(FiveStars, 7, true);
        Rune[] bag = [.. Enumerable.Range(0, count).Select(i => new Rune(1 + i % 30, i % 16, i % 5 == 0))];
        using var player = With(worn, bag);
        int gems = Lobby.GEM;

        Confirm(player, "Unequip");

        Assert.Equal(fits ? [worn, .. bag] : bag, Bag);
        Assert.Equal(fits ? (default, gems - 260) : (worn, gems), (Worn, Lobby.GEM));
        Assert.Equal(!fits, player.Sees("No room left"));
    }

    [Fact]
    public void A_worn_rune_is_replaced_only_while_unlocked_and_after_a_question()
    {
        using var player = With(new(FiveStars, 3, true), new Rune(Might), new(2));
        player.SelectRune(1);
        Assert.Null(player.FindButton("Equip"));
        player.Click("Rune type 1");
        player.Click("icon_lock");
        player.SelectRune(1);

        // While another rune is worn, this only asks. The worn rune stays and the slots behind the
        // question cannot be clicked until Replace.
        player.Click("Equip");
        Assert.Equal(FiveStars, Worn.Index);
        Assert.False(player.CanClick(player.FindButton("Slot 1")!));
        player.Hammer(player.FindButton("Replace")!, clicks: 2);

        Assert.Equal(new(Might), Worn);
        // The replaced five-star rune does not come back to the bag; replacing destroys it.
        Assert.Equal([new(2)], Bag);
    }
}
