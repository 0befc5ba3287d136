/*
 * Follows drops from the moment they appear until they pay into the lobby's counts or come to
 * rest. The tests play in the stage battle, most of them with nobody to fight so that no kill
 * disturbs the sums. Items are made from the manager's templates, and the time a payment takes
 * tells which way it went.
 */
namespace Zorblets.Tests;

public sealed class DropTests : StageTest
{
    static double Owned(Type_Item type) => type switch
    {
        Type_Item.GOLD => Lobby.GOLD,
        Type_Item.GEM => Lobby.GEM,
        Type_Item.RUBY => Lobby.RUBY,
        _ => Lobby.SOULSTONE,
    };

    [Fact]
    public void A_fallen_enemy_leaves_a_coin_that_pays_at_the_counter()
    {
        Begin(80);
        double gold = Lobby.GOLD;
        Slay<Enemy_Zorblet>();
        // The exact sum below needs gold to come from the counted coins alone, so the battle is
        // ended before they are counted.
        Stage.EndBattle();
        int dropped = Player.All<Item_Gold>().Sum(coin => coin.GETGOLD);
        Player.Wait(0.9f);
        // After 0.9 seconds the coins are still on their way; by 1.7 all must have paid.
        Assert.Equal(gold, Lobby.GOLD);

        Player.Wait(0.8f);
        Assert.True(dropped > 0);
        Assert.Equal(gold + dropped, Lobby.GOLD);
    }

    /// <summary>
    /// The gem flies to the counter. With the flight switched off, the ruby pays after about a
    /// second. The soulstone has no active counter to fly to and pays after about four.
    /// </summary>
    [Theory]
    [InlineData(Type_Item.GEM, false, true, 1.1f, 1.7f)]
    [InlineData(Type_Item.RUBY, true, true, 0.95f, 1.1f)]
    [InlineData(Type_Item.SOULSTONE, false, false, 3.9f, 4.2f)]
    internal void A_coin_pays_its_kind_once_however_it_ends(
        Type_Item type, bool flightOff, bool hasCounter, float soonest, float latest)
    {
        BeginUnopposed(1);
        Prefs.SetInt(PrefKey.GoldFlightOff, flightOff ? 1 : 0);
        CoinTarget.Find()!.Active = hasCounter;
        double before = Owned(type);
        Make(ItemManager.instance.Item[(int)type], new(5, 1)).Get<Item_Gold>()!.Set_Gold(7);

        Assert.InRange(Player.WaitUntil(() => Owned(type) != before), soonest, latest);
        // Long enough for a second payment by any of these ways to show up in the sum.
        Player.Wait(4);
        Assert.Equal(before + 7, Owned(type));
    }

    [Fact]
    public void The_chest_opens_once_to_a_click()
    {
        BeginUnopposed(1);
        var chest = Item_Lobby_Chest.instance;
        chest.Node.Active = true;
        chest.SetChest(0);
        double gold = Lobby.GOLD;
        Player.ClickAt(Player.OnScreen(chest.Node.WorldPosition));
        int coins = Player.All<Item_Gold>().Count();
        // The coins have been counted by now, so anything this second opening added would break
        // the sum of 100 for each.
        chest.Click_Chest();
        Player.Wait(2);

        Assert.InRange(coins, 10, 30);
        Assert.Equal(gold + 100 * coins, Lobby.GOLD);
    }

    [Fact]
    public void A_material_goes_into_the_bag_after_lying_a_while()
    {
        BeginUnopposed(1);
        Make(ItemManager.instance.Item_Material, new(3, 1)).Get<Item_Material>()!.Set_Item(95);
        Assert.InRange(Player.WaitUntil(() => Record.material_etc[95] == 1), 1.95f, 2.1f);
        Assert.Empty(Player.All<Item_Material>());
    }

    [Fact]
    public void The_prizes_of_the_modes_pop_out_and_stay_on_the_ground()
    {
        BeginUnopposed(1);
        var items = ItemManager.instance;
        Template[] templates = [.. items.Item_Rune.Values, .. items.Item_Cristal.Values, .. items.Item_Eggs, items.Item_Box];
        Node[] prizes = [.. templates.Select(template => Make(template, new(8, 2)))];
        // The runes come first in the list, so the first prize is sure to have this component.
        prizes[0].Get<Item_Rune_New>()!.SETGRADE(5);
        Player.Wait(4);

        // X must have left 8 while Y is back at exactly 2: the prizes hop to the left, land at the
        // height they came from, and none is collected.
        Assert.All(prizes, prize => Assert.True(prize is { IsAlive: true, X: > 2 and < 8, Y: 2 }, $"{prize.Position}"));
        Assert.False(prizes[0].Get<Collider>()!.Enabled);
    }
}
