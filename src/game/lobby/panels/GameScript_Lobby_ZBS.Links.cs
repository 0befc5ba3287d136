namespace Zorblets.Game;

// Buttons elsewhere that lead straight to one page of a panel.
public sealed partial class GameScript_Lobby_ZBS
{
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
        State_UI_SHOP_1_GEMSHOP = n switch { 0 => ShopPage.Gems, 1 => ShopPage.Packs, _ => State_UI_SHOP_1_GEMSHOP };
        OpenShop(ShopTab.Gems);
    }

    public void toopen_shop_solider()
    {
        State_UI_SHOP_3_ZB = 0;
        OpenShop(ShopTab.Creatures);
    }

    public void toticket()
    {
        State_UI_SHOP_2_ITEMSHOP = ShopPage.Tickets;
        OpenShop(ShopTab.Items);
    }

    public void toopen_shop_event() => toshop_plus(0);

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
