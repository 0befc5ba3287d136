/*
 * Drives the shop's currency tabs as a player would and checks what each purchase does to the
 * saved record. The shared base opens a lobby with a full purse, finds buttons on a tab and page,
 * and compares snapshots of the record, so expected results are written as signed changes such as
 * "gem-50 ticket0+1". A lasting check also restarts the game, which means that buttons found
 * before it have to be looked up again.
 */
namespace Zorblets.Tests;

public sealed class CurrencyShopTests : ShopTest
{
    /// <summary>
    /// A row names the button by tab, page and optional card, then lists price and goods together.
    /// A wrong price and an unexpected side effect therefore both fail the same comparison.
    /// </summary>
    [Theory]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 1", "buy", "gem-50 mileage+2 ticket0+1")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 2", "buy", "gem-70 mileage+3 ticket1+1")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 3", "buy", "gem-100 mileage+5 ticket2+1")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 5", "buy", "gem-100 mileage+5 tower+1")]
    [InlineData(ShopTab.Items, ShopPage.MagicShop, null, "offer 1", "gold-10000 crystal3+4")]
    [InlineData(ShopTab.Items, ShopPage.MagicShop, null, "offer 2", "gold-10000 ruby+25")]
    [InlineData(ShopTab.Items, ShopPage.MagicShop, null, "offer 3", "gem-60 gift0+1")]
    [InlineData(ShopTab.Items, ShopPage.MagicShop, null, "offer 4", "gem-40 mileage+100")]
    [InlineData(ShopTab.Creatures, 0, "creature 13", "buy", "crystal3-50 known13+1 grade13+1")]
    [InlineData(ShopTab.Creatures, 2, "creature 62", "buy", "crystal5-30 copy62+1")]
    [InlineData(ShopTab.Creatures, 3, "creature 10", "buy", "gem-500 mileage+25 board10+1")]
    [InlineData(ShopTab.Mileage, 0, null, "supply gift", "mileage-300 gift0+1")]
    [InlineData(ShopTab.Mileage, 0, null, "supply IMG_CRI_3", "mileage-100 crystal3+10")]
    [InlineData(ShopTab.Mileage, 0, null, "supply IMG_CRI_4", "mileage-800 crystal4+10")]
    [InlineData(ShopTab.Mileage, 0, null, "supply IMG_CRI_5", "mileage-7000 crystal5+10")]
    [InlineData(ShopTab.Mileage, 2, "creature 43", "buy", "mileage-7000 known43+1 grade43+1")]
    [InlineData(ShopTab.Mileage, 4, "creature 10", "buy", "mileage-500 board10+1")]
    public void A_purchase_takes_its_price_and_is_refused_to_an_empty_purse(
        int tab, int page, string? card, string button, string change)
    {
        // Creature 62 starts known at grade 3, so buying it adds only a copy. Creatures 13 and 43
        // start unknown, and their rows expect the known flag and the first grade instead.
        // Creature 10 has to be known before the shop sells it for the board.
        Start(save => (save.ZorbLet_Bool[10], save.ZorbLet_Bool[62], save.ZorbLet_Grade[62]) = (true, true, 3));
        Player.Click(Find(tab, page, card, button)!);
        AssertLastingChange(change);

        (Lobby.GOLD, Lobby.GEM, Lobby.MILEAGE) = (0, 0, 0);
        Array.Clear(Lobby.Cristacl);
        // A magic offer that was bought loses its button, so the marks are cleared to put the same
        // offer back in front of the empty purse.
        Array.Clear(Record.Magic_Shop_Buyed);
        // The purse was emptied in the lobby, while the snapshots read the record. Saving first
        // makes the emptied purse the base of the next check; otherwise the emptying itself could
        // count as a change.
        Lobby.PlayerData_Save();
        Forget();
        var again = Find(tab, page, card, button)!;
        Player.CanClick(again);
        Player.ClickAt(again.ScreenBounds.Center);
        Lobby.PlayerData_Save();
        AssertChange("");
    }

    [Theory]
    [InlineData(ShopTab.Creatures, 3)]
    [InlineData(ShopTab.Mileage, 4)]
    public void A_board_creature_is_sold_only_once_known_and_only_onto_a_board_with_room(int tab, int page)
    {
        // Tier 1 fills the slots from 0 up to the current maximum, which leaves no room. Creature
        // 10 is made known so that only the full board can stop its sale.
        Start(save =>
        {
            save.ZorbLet_Bool[10] = true;
            Array.Fill(save.Index_ZB_Normal, 1, 0, Rules.Now_Max_Normal_Zorblet());
        });
        Assert.Null(Find(tab, page, "creature 11", "buy"));
        Player.Click(Find(tab, page, "creature 10", "buy")!);

        Assert.True(Player.Sees(LobbyText.NoRoomNotice));
        Lobby.PlayerData_Save();
        AssertChange("");
    }

    /// <summary>
    /// The key written into the first entry of the offer index decides what "offer 0" hands out. No
    /// price appears in the expected change because this offer costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "egg0+1")]
    [InlineData(6, "egg5+1")]
    [InlineData(11, "soul+300")]
    [InlineData(16, "crystal3+120")]
    [InlineData(21, "crystal4+40")]
    [InlineData(26, "crystal5+10")]
    [InlineData(31, "ruby+1500")]
    [InlineData(36, "gift0+11")]
    [InlineData(41, "mileage+1000")]
    public void The_first_magic_offer_is_free_once(int key, string goods)
    {
        Start(save => save.Magic_Shop_Index[0] = key);
        Player.Click(Find(ShopTab.Items, ShopPage.MagicShop, null, "offer 0")!);
        AssertLastingChange(goods);
        Assert.Null(Find(ShopTab.Items, ShopPage.MagicShop, null, "offer 0"));
    }

    [Fact]
    public void New_magic_offers_come_on_request_every_two_hours()
    {
        // With each offer marked as bought, the later check for cleared marks proves that the
        // restock reset them.
        Start(save => Array.Fill(save.Magic_Shop_Buyed, true));
        // The spread copies the numbers, so the comparison still means something if the restock
        // writes into the same array.
        int[] old = [.. Record.Magic_Shop_Index];
        Player.Click(Restock()!);
        int[] drawn = [.. Record.Magic_Shop_Index];
        Assert.NotEqual(old, drawn);
        Assert.DoesNotContain(true, Record.Magic_Shop_Buyed);

        // A restart covers 119 minutes and a step away the last one, so the two-hour wait has to
        // add up across both kinds of absence.
        Player.Restart(away: TimeSpan.FromMinutes(119));
        Player.Wait(1);
        Assert.Null(Restock());
        Player.StepAway(TimeSpan.FromMinutes(1));
        Assert.NotNull(Restock());
        Assert.Equal(drawn, Record.Magic_Shop_Index);

        Button? Restock() => Find(ShopTab.Items, ShopPage.MagicShop, null, "restock");
    }

    [Fact]
    public void The_auto_skill_part_is_sold_once_for_exactly_its_price()
    {
        // The purse holds exactly the price, which shows that 2000 gems are enough and that
        // nothing is left over. Ownership of the part is not in the snapshot, so it is asserted
        // separately.
        Start(save => save.Gem = 2000);
        Record.Item_Parts_Bool[0] = false;
        Player.Click(Find(ShopTab.Items, ShopPage.Tickets, null, "part 0")!);

        AssertChange("gem-2000");
        Assert.True(Record.Item_Parts_Bool[0]);
        Assert.Null(Player.FindButton("part 0"));
    }
}
