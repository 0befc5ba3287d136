namespace Zorblets.Game;

// Buttons elsewhere that lead straight to one page of a panel.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>Where <see cref="toshop_plus"/> leads.</summary>
    public const int PlusToGems = 0, PlusToPacks = 1;

    public void to_Shop_Iap()
    {
        State_UI_SHOP_1_GEMSHOP = ShopPage.Gems;
        OpenShop(ShopTab.Gems);
    }

    /// <summary>The plus on a counter of the top bar.</summary>
    public void toshop_plus(int n)
    {
        if (!TakesInput)
            return;
        State_UI_SHOP_1_GEMSHOP =
            n switch { PlusToGems => ShopPage.Gems, PlusToPacks => ShopPage.Packs, _ => State_UI_SHOP_1_GEMSHOP };
        OpenShop(ShopTab.Gems);
    }

    public void toopen_shop_solider()
    {
        State_UI_SHOP_3_ZB = CreatureShops.RarePage;
        OpenShop(ShopTab.Creatures);
    }

    public void toticket()
    {
        State_UI_SHOP_2_ITEMSHOP = ShopPage.Tickets;
        OpenShop(ShopTab.Items);
    }

    public void toopen_shop_event() => toshop_plus(PlusToGems);

    public void toopen_shop_tb()
    {
        if (!TakesInput)
            return;
        State_UI_SHOP_2_ITEMSHOP = ShopPage.EquipmentDraw;
        OpenShop(ShopTab.Items);
    }

    public void toopen_inven_tb()
    {
        if (!TakesInput)
            return;
        (State_UI_TRAINER, State_UI_TRAINER_2_Lab) = (LabPanel.TrainingTab, LabPanel.CharmPage);
        ShowPanel(Panel.Lab);
        PlayClick();
    }

    /// <summary>Turns an open panel to the draw rates; it opens none.</summary>
    public void toView_Persent()
    {
        (State_UI, State_UI_SHOP) = (Panel.Shop, ShopTab.Items);
        SelectTab(ref State_UI_SHOP_2_ITEMSHOP, ShopPage.DrawRates);
    }

    void OpenShop(int tab)
    {
        State_UI_SHOP = tab;
        ShowPanel(Panel.Shop);
        PlayClick();
    }
}
