/*
 * Shoots the shop for a player at an unlock level and for one late in the game, then the offer
 * wall. Each visit builds its own player on a new machine. The late visit is one continuous
 * session, so its closing tab shots come after the purchases, the claim and the restock.
 */
namespace Zorblets.Playtest;

sealed class ShopTour : Tour
{
    public override void Run()
    {
        FirstVisit();
        Regular();
    }

    void FirstVisit()
    {
        using var player = Player.InLobby(NewMachine(), save => save.playerLevel = Unlocks.LV_SHOP_MONSTER_TAP);
        ShootTabs(player, player.OpenPanel(Panel.Shop), "new");
    }

    void Regular()
    {
        using var player = Player.InLobby(NewMachine(), save =>
        {
            Saves.LateGame(save);
            // Set after the preset has run, so that the preset cannot overwrite it.
            save.LastTime_Buff[TimerSlot.Chest] = 0;
        });
        player.CloseCards();
        player.Click(Buff.Gold.Picture);
        player.WatchVideo();
        Shoot(player, "buffs-and-chest");

        foreach (int product in new[] { Product.Premium, Product.GoalPack1, Product.CrystalPack })
        {
            player.WaitClosingCards(3);
            // Passing the found product limits the click to that product's own buy button.
            player.Click("buy", player.FindProduct(product));
            Shoot(player, $"confirm-{product}");
            player.Click(ShopText.Get, player.FrontCard);
        }
        Shoot(player, "pack-card", settle: 1);
        player.Click("step 0", player.OpenShop(ShopTab.Gems, ShopPage.GoalPack1));
        Shoot(player, "goal-card", settle: 1);
        player.Click($"free {TimerSlot.FreeGems}", player.OpenShop(ShopTab.Gems, ShopPage.Free));
        player.Click("restock", player.OpenShop(ShopTab.Items, ShopPage.MagicShop));
        player.Click("offer 1");
        player.WaitClosingCards(4);
        player.OpenShop(ShopTab.Gems, ShopPage.Gems);
        ShootTabs(player, player.OpenPanel(Panel.Shop), "late");
    }
}

/// <summary>
/// TestMode is set on the machine before the player is built from it. The offer is reported before
/// the log is opened, so the log shot follows the report.
/// </summary>
sealed class OfferWallTour : Tour
{
    public override void Run()
    {
        var machine = NewMachine().WithSettings(settings => settings with { TestMode = true });
        using var player = Player.InLobby(machine, Saves.LateGame);
        player.Click(ShopText.ReportOffer, player.OpenShop(ShopTab.Gems, ShopPage.Free));
        Shoot(player, "reported");
        player.Click(ShopText.OfferLog);
        Shoot(player, "log");
    }
}
