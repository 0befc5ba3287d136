/*
 * Restocks the magic shop and sells from its slots. Record holds a table key for each slot, from
 * which both price and goods are looked up at the moment of purchase. The gold and gem methods pay
 * first, the free one goes straight on, and all three end in TakeOffer, which marks the slot,
 * gives the goods and saves.
 */
namespace Zorblets.Game;

// The magic shop: five offers that stay until the player asks for new ones.
sealed partial class Shop_Script
{
    const int RestockWait = 7200;

    public void toreset_magicshop()
    {
        Sparkle();
        reset_Magicshop_Data();
        BeginWait(TimerSlot.MagicShop, RestockWait);
        DataManager.Instance.SaveData_Cloud_Draw();
        Views.Refresh();
    }

    public void tobuy_ms_free(int slot) => TakeOffer(slot);

    public void tobuy_ms_gold(int slot)
    {
        if (Lobby.TryPay(new Price(Currency.Gold, OfferIn(slot).PRICE_GOLD)))
            TakeOffer(slot);
    }

    public void tobuy_ms_gem(int slot)
    {
        if (Lobby.TryPay(new Price(Currency.Gem, OfferIn(slot).PRICE_GEM)))
            TakeOffer(slot);
    }

    static RefMagicshop OfferIn(int slot) => Tables.refMagicshop[Record.Magic_Shop_Index[slot]];

    static void reset_Magicshop_Data()
    {
        for (int slot = 0; slot < Record.Magic_Shop_Index.Length; slot++)
        {
            // A new key goes together with a cleared bought flag; without that the slot would
            // still show as sold out.
            Record.Magic_Shop_Index[slot] = Rules.Get_Index_Draw_Magicshop();
            (Record.Magic_Shop_Buyed[slot], Record.Magic_Shop_Numb[slot]) = (false, 1);
        }
    }

    /// <summary>
    /// A key that MagicOffer does not know gives nothing.
    /// </summary>
    static void Get_Item_By_MagicShop(int key) => MagicOffer.Find(key)?.Goods.Give();

    static void TakeOffer(int slot)
    {
        // Flag and goods are both set before the save, so they are stored together.
        Record.Magic_Shop_Buyed[slot] = true;
        Get_Item_By_MagicShop(Record.Magic_Shop_Index[slot]);
        Lobby.PlayerData_Save();
        Views.Refresh();
        Congratulate(Texts.Get(ShopText.Received));
    }
}
