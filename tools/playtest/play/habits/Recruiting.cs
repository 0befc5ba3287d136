/*
 * Trades mileage for crystals first, so that CanPay, asked only as the loop reaches each rarity,
 * can count them. It then buys one offer for each payable rarity, and stops at the first shop page
 * that does not open.
 */
namespace Zorblets.Playtest;

/// <summary>Turns mileage into crystals, and crystals into a copy for a team member or else a creature not met yet.</summary>
sealed class Recruiting() : Habit(minutes: 10)
{
    static readonly int[] Rarities = [Rarity.Rare, Rarity.Unique, Rarity.Legend];

    static bool HasMileage => Lobby.Now_Mileage() >= Rules.Get_Mileage_Price_Cristal(Rarity.Rare);

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_SHOP_MONSTER_TAP && (HasMileage || Rarities.Any(CanPay));

    protected override void Play()
    {
        if (HasMileage && Hand.Open(Panel.Shop, ShopTab.Mileage, CreatureShops.SuppliesPage))
            Note(Feature.MileageShop, Hand.Take($"supply {Icon.Crystal(Rarity.Rare)}"));
        foreach (int rarity in Rarities.Where(CanPay))
        {
            if (!Hand.Open(Panel.Shop, ShopTab.Creatures, CreatureShops.RarePage + rarity - Rarity.Rare))
                return;
            // Tuples compare from the left, with true above false. Above Rare, a line-up member
            // wins and being unmet decides between equals. At Rare the first part is false for
            // all, so only being unmet counts.
            var offer = Hand.Rows<CreatureOffer>().MaxBy(offer =>
                (rarity > Rarity.Rare && Lobby.Index_ZB_Rare.Contains(offer.Index_), !Record.ZorbLet_Bool[offer.Index_]))!;
            Note(Feature.CreatureShop, Hand.Take("buy", offer.Node));
        }
    }

    static bool CanPay(int rarity) => Lobby.Now_Cristal(rarity) >= Rules.Need_Price_Buy_Zorblet_Rare_Cristal(rarity);
}
