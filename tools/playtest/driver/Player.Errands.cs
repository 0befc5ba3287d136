namespace Zorblets.Playtest;

// What a player comes to a panel to do.
sealed partial class Player
{
    /// <summary>Clicks a creature of the open roster.</summary>
    public void SelectCreature(int creature) =>
        Click(Widgets.OfType<BTN_Zorblet_Inven>().First(tile => tile.Mon_Index == creature));

    /// <summary>Clicks a place of the open rune bag.</summary>
    public void SelectRune(int place) => Click(Widgets.OfType<BTN_Rune_Inven>().First(tile => tile.Rune_numb == place));

    /// <returns>Whether there was a reward to claim.</returns>
    public bool ClaimQuickQuest()
    {
        ShowBoard();
        return TryClick(FastQuest.instance.Strip.BTN_REWARD_ON);
    }

    /// <returns>Whether there was a reward to claim.</returns>
    public bool CheckIn() => TryClick(FindButton(CommonText.Claim, OpenPanel(Panel.CheckIn)));

    /// <summary>Opens the page that sells a <see cref="Product"/>.</summary>
    /// <returns>The product's card.</returns>
    public Node FindProduct(int product) => Offer($"product {product}", OpenShop(ShopTab.Gems, product switch
    {
        Product.GoalPack1 => ShopPage.GoalPack1,
        Product.GoalPack2 => ShopPage.GoalPack2,
        >= Product.DailyPack and < Product.GainPack => ShopPage.Packs,
        _ => ShopPage.Gems,
    }));

    /// <summary>Presses a product's button and confirms.</summary>
    public void BuyProduct(int product)
    {
        Click("buy", FindProduct(product));
        Click(ShopText.Get, FrontCard);
    }

    /// <summary>The shown card of a shop page that has this name.</summary>
    public static Node Offer(string name, Node page) => ShownIn(page).Single(widget => widget.Name == name);

    public void RedeemCoupon(string code)
    {
        var panel = OpenPanel(Panel.Options, OptionsPanel.More);
        ClickAt(ShownIn(panel).OfType<TextInput>().Single().ScreenBounds.Center);
        Type(code);
        Click(OptionText.Redeem);
        WaitUntil(() => Lobby.State_All != LobbyLayer.Loading);
    }

    public void SaveToCloud() => UseCloud(OptionText.Save);

    public void LoadFromCloud() => UseCloud(OptionText.Load);

    void UseCloud(int button)
    {
        Click(button, OpenPanel(Panel.Options, OptionsPanel.Account));
        Click(CommonText.Yes);
        WaitUntil(() => Lobby.State_All != LobbyLayer.Loading && !Director.IsHeld);
    }
}
