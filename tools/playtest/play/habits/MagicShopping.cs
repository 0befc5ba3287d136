namespace Zorblets.Playtest;

/// <summary>Takes the free offer and those for gold, and restocks as soon as that is free.</summary>
sealed class MagicShopping() : Habit(minutes: 20)
{
    const int FreeOffer = 0, LastGoldOffer = 2;

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_MAGICSHOP_TAP;

    protected override void Play()
    {
        if (!Hand.Open(Panel.Shop, ShopTab.Items, ShopPage.MagicShop))
            return;
        TakeOffers();
        if (Hand.Take("restock"))
            TakeOffers();
    }

    void TakeOffers()
    {
        for (int slot = FreeOffer; slot <= LastGoldOffer; slot++)
        {
            if (slot == FreeOffer || Budget.Allows(Currency.Gold, Tables.refMagicshop[Record.Magic_Shop_Index[slot]].PRICE_GOLD, Budget.Useful))
                Note(Feature.MagicShop, Hand.Take($"offer {slot}"));
        }
    }
}
