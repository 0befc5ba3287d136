/*
 * Takes the wanted offers, restocks, and if that worked goes over the offers once more. IsWanted
 * decides by slot whether an offer is free, judged by its gold price or judged by its gem price.
 */
namespace Zorblets.Playtest;

/// <summary>Takes the free offer and those that it can easily pay, and restocks as soon as that is free.</summary>
sealed class MagicShopping() : Habit(minutes: 20)
{
    const int FreeOffer = 0, FirstGemOffer = 3;

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_MAGICSHOP_TAP;

    protected override void Play()
    {
        if (!Hand.Open(Panel.Shop, ShopTab.Items, ShopPage.MagicShop))
            return;
        TakeOffers();
        if (Hand.Take("restock"))
            TakeOffers();
    }

    static bool IsWanted(int slot)
    {
        var offer = Tables.refMagicshop[Record.Magic_Shop_Index[slot]];
        // Slot 0 is wanted at any price, slots 1 and 2 must fit the gold budget, and slots from 3
        // up the gem budget.
        return slot == FreeOffer || (slot < FirstGemOffer
            ? Budget.Allows(Currency.Gold, offer.PRICE_GOLD, Budget.Useful)
            : Budget.Allows(Currency.Gem, offer.PRICE_GEM, Budget.Useful));
    }

    void TakeOffers()
    {
        // The filter is lazy, so each slot is judged after the ones before it were paid.
        foreach (int slot in Enumerable.Range(0, Record.Magic_Shop_Index.Length).Where(IsWanted))
            Note(Feature.MagicShop, Hand.Take($"offer {slot}"));
    }
}
