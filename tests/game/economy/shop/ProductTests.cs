/*
 * Covers products bought through the confirmation card: the goods they grant, the purchase
 * counters they raise and whether they can be bought again. Goal packs, the pass, the daily pack
 * and coupon skins get their own cases because their effect depends on level, ownership or a
 * check-in. Goods are compared as changes between snapshots of the record; counters, badges and
 * game speed lie outside those snapshots and are asserted directly.
 */
namespace Zorblets.Tests;

public sealed class ProductTests : ShopTest
{
    [Theory]
    [InlineData(0, "gem+220 vip+2")]
    [InlineData(1, "gem+600 vip+5")]
    [InlineData(2, "gem+2600 vip+20")]
    [InlineData(3, "gem+7500 vip+50")]
    [InlineData(4, "vip+10")]
    [InlineData(5, "gem+1000 vip+5")]
    [InlineData(6, "gem+6000 vip+30")]
    [InlineData(7, "vip+10")]
    [InlineData(8, "gem+500 vip+5 egg0+22 gift0+22")]
    [InlineData(9, "gem+2000 vip+20 gold+2000000")]
    [InlineData(10, "gem+2000 vip+20 ruby+1000")]
    [InlineData(11, "gem+2000 vip+20 gift0+33 skin38+1")]
    [InlineData(12, "gem+2000 vip+20 crystal3+200 crystal4+50 crystal5+30")]
    [InlineData(13, "gem+2000 vip+20 lab31+1 lab32+1")]
    [InlineData(14, "vip+10")]
    public void A_product_grants_its_goods_and_only_plain_gems_stay_on_sale(int product, string goods)
    {
        Start();
        Player.BuyProduct(product);

        AssertLastingChange(goods);
        Assert.Equal((1, 1), (Record.INAPP[product], Record.INAPP_BUY));
        // Product numbers below Product.Premium keep their buy button after a purchase; from that
        // number on, the button is gone.
        Assert.Equal(product < Product.Premium, Player.FindButton("buy", Player.FindProduct(product)) is not null);
    }

    /// <summary>
    /// Refuses twice, once with the Cancel button and once with the Back key. Back has to close the
    /// confirmation alone, so the shop must still be open at the end.
    /// </summary>
    [Fact]
    public void The_confirmation_says_that_nothing_is_charged_and_can_be_refused()
    {
        Start();
        Player.Click("buy", Player.FindProduct(Product.GoldPack));
        Assert.True(Player.Sees("Nothing is charged"));
        Player.Click("Cancel");
        Player.Click("buy", Player.FindProduct(Product.GoldPack));
        Player.Press(Key.Back);

        AssertChange("");
        Assert.Equal(0, Record.INAPP_BUY);
        Assert.True(SceneState.UI_ACTIVE && Lobby.IsOpen(Panel.Shop));
    }

    [Fact]
    public void A_hammered_confirmation_grants_once()
    {
        Start();
        // Both the buy button and the confirming button are hammered, since a repeated click on
        // either could grant the goods twice.
        Player.Hammer(Player.FindButton("buy", Player.FindProduct(Product.GoldPack))!);
        Player.Hammer(Player.FindButton(ShopText.Get, Player.FrontCard)!);
        Player.CloseCards();
        AssertLastingChange("gem+2000 vip+20 gold+2000000");
    }

    /// <summary>
    /// Number 15 has a counter but no goods, so it succeeds and raises the total to 1 without
    /// changing the holdings. Numbers -1, 20 and 49 have no counter, and the call returns false
    /// with the total still at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(15, true)]
    [InlineData(20, false)]
    [InlineData(49, false)]
    public void A_number_without_goods_is_only_counted_and_one_beyond_the_counters_is_refused(int product, bool counted)
    {
        Start();
        Assert.Equal(counted, Shop.BuySuccess(product));
        AssertChange("");
        Assert.Equal(counted ? 1 : 0, Record.INAPP_BUY);
    }

    [Fact]
    public void A_goal_pack_pays_nothing_until_it_is_owned_and_keeps_later_steps_locked()
    {
        // The level is exactly the goal of step 0, the lowest at which that step can pay, and it
        // leaves step 1 locked.
        Start(save => save.playerLevel = Shop_Script.GOAL_LV[0]);
        Player.Click("step 0", Player.OpenShop(ShopTab.Gems, ShopPage.GoalPack1));
        AssertChange("");
        Assert.False(Badges.Bool_RI_Shop_Tap_1[ShopPage.GoalPack1]);

        Player.BuyProduct(Product.GoalPack1);
        var page = Player.OpenShop(ShopTab.Gems, ShopPage.GoalPack1);
        // The badge follows what can be claimed: dark while the pack is not owned, lit once step 0
        // is payable, dark again after it is taken because step 1 is still locked.
        Assert.True(Badges.Bool_RI_Shop_Tap_1[ShopPage.GoalPack1]);
        Assert.Null(Player.FindButton("step 1", page));
        Player.Click("step 0", page);
        Assert.False(Badges.Bool_RI_Shop_Tap_1[ShopPage.GoalPack1]);
    }

    [Theory]
    [InlineData(Product.GoalPack1, ShopPage.GoalPack1, "gem+200 gold+10000 gift0+11", "gem+300 gold+50000 egg0+11",
        "gem+400 gold+100000 gift0+22", "gem+500 gold+200000 egg0+22", "gem+1000 gold+500000 egg4+11")]
    [InlineData(Product.GoalPack2, ShopPage.GoalPack2, "gem+400 gold+20000 egg0+11", "gem+600 gold+100000 egg0+22",
        "gem+800 gold+200000 egg0+33", "gem+1000 gold+400000 egg0+44", "gem+2000 gold+1000000 egg0+55")]
    public void Each_step_of_a_goal_pack_pays_once(int product, int page, params string[] steps)
    {
        // Ownership is written straight into the save, so the gems and VIP points of a purchase do
        // not mix with the steps' goods. The base's level 30 is enough to reach all five steps.
        Start(save => save.INAPP[product] = 1);
        foreach (var (step, goods) in steps.Index())
        {
            Player.Click($"step {step}", Player.OpenShop(ShopTab.Gems, page));
            Assert.NotNull(Player.FrontCard);
            AssertLastingChange(goods);
            // The goods check has just restarted the game, so a missing button also shows that the
            // claim was saved.
            Assert.Null(Player.FindButton($"step {step}", Player.OpenShop(ShopTab.Gems, page)));
        }
    }

    [Fact]
    public void The_pass_unlocks_the_speed_at_once()
    {
        Start();
        // Shows the board, clicks the speed button and returns the resulting time scale. Without
        // the pass the click leaves it at 1; after the purchase the same click gives 1.3 with no
        // restart between.
        float Toggled()
        {
            Player.ShowBoard();
            Player.Click(PrefKey.FastTime);
            return Host.Time.Scale;
        }
        Assert.Equal(1f, Toggled());
        Player.BuyProduct(Product.Premium);
        Player.CloseCards();
        Assert.Equal(1.3f, Toggled());
    }

    [Fact]
    public void The_daily_pack_is_for_sale_again_after_the_next_check_in()
    {
        Start(save => (save.First_7Day, save.Delay_Stream_7Day) = (true, 500));
        Player.BuyProduct(Product.DailyPack);
        Player.CloseCards();
        Assert.Null(Player.FindButton("buy", Player.FindProduct(Product.DailyPack)));

        Assert.True(Player.CheckIn());
        Player.CloseCards();
        // Whatever the check-in itself paid goes into the new base, so the next comparison sees
        // the second pack alone.
        Forget();
        Player.BuyProduct(Product.DailyPack);
        AssertLastingChange("gem+500 vip+5 egg0+22 gift0+22");
        // After two purchases the pack's own counter reads 1 while the overall total reads 2, so
        // the two must not be expected to agree.
        Assert.Equal((1, 2), (Record.INAPP[Product.DailyPack], Record.INAPP_BUY));
    }

    /// <summary>
    /// The same coupon is redeemed twice. The eggs come both times, but the skin's flag can change
    /// only once, so the second skin is counted among the spares.
    /// </summary>
    [Fact]
    public void A_skin_that_is_owned_already_becomes_a_spare()
    {
        Start();
        Shop.Coupon_dapu();
        AssertChange("egg0+3 skin28+1");
        Shop.Coupon_dapu();
        AssertChange("egg0+3 spareskin28+1");
    }
}
