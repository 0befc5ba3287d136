namespace Zorblets.Game;

// Buttons elsewhere that lead straight to one page of a panel.
public sealed partial class GameScript_Lobby_ZBS
{
    const int GemShopTab = 0, ItemShopTab = 1, CreatureShopTab = 2;
    const int TicketPage = 1, DrawRatesPage = 2, EquipmentDrawPage = 4;
    const int TrainingTab = 1, EquipmentPage = 3;

    public void to_Shop_Iap()
    {
        State_UI_SHOP_1_GEMSHOP = 0;
        OpenShop(GemShopTab);
    }

    /// <summary>The plus on a counter of the top bar.</summary>
    public void toshop_plus(int n)
    {
        if (!TakesInput)
            return;
        State_UI_SHOP_1_GEMSHOP = n switch { 0 => 0, 1 => 2, _ => State_UI_SHOP_1_GEMSHOP };
        OpenShop(GemShopTab);
    }

    public void toopen_shop_solider()
    {
        State_UI_SHOP_3_ZB = 0;
        OpenShop(CreatureShopTab);
    }

    public void toticket()
    {
        State_UI_SHOP_2_ITEMSHOP = TicketPage;
        OpenShop(ItemShopTab);
    }

    public void toopen_shop_event() => toshop_plus(0);

    public void toopen_shop_tb()
    {
        if (!TakesInput)
            return;
        State_UI_SHOP_2_ITEMSHOP = EquipmentDrawPage;
        OpenShop(ItemShopTab);
    }

    public void toopen_inven_tb()
    {
        if (!TakesInput)
            return;
        (State_UI_TRAINER, State_UI_TRAINER_2_Lab) = (TrainingTab, EquipmentPage);
        ShowPanel(Panel.Lab);
        PlayClick();
    }

    /// <summary>Turns an open panel to the draw rates; it opens none.</summary>
    public void toView_Persent()
    {
        (State_UI, State_UI_SHOP) = (Panel.Shop, ItemShopTab);
        SelectTab(ref State_UI_SHOP_2_ITEMSHOP, DrawRatesPage);
    }

    void OpenShop(int tab)
    {
        State_UI_SHOP = tab;
        ShowPanel(Panel.Shop);
        PlayClick();
    }
}
