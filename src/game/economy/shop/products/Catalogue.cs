/*
 * Maps numbers to goods. Find turns a product number into a Ware, GoalStep and Goal2Step give the
 * prizes of a goal pack's step, and CheckInDay gives the goods of one day. The imported members of
 * Goods, such as Gems and Eggs, make the entries. A Ware may have no contents: the premium product
 * and both goal packs list none, and the prizes of the goal packs come from the step methods. The
 * goal pack page and the prize cards read the same entries, so a change here shows in both.
 */
using static Zorblets.Game.Goods;

namespace Zorblets.Game;

/// <summary>A <see cref="Product"/> as it is sold.</summary>
/// <param name="Name">A text id.</param>
sealed record Ware(int Name, string Picture, int VipPoints, params Goods[] Contents);

/// <summary>What the products, the goal packs and the check-in days hold.</summary>
static class Catalogue
{
    /// <summary>
    /// PackGems is shared by the gold, ruby, skin, crystal and gain packs, so changing it changes
    /// all five. LightEgg is passed to Eggs as the element, for which MagicOffer uses 1 to 5.
    /// </summary>
    const int PackGems = 2000, PackSkin = 38, LightEgg = 4;

    /// <summary>Null for the numbers that are counted but hold nothing.</summary>
    public static Ware? Find(int product) => product switch
    {
        Product.GemsSmall => new(ShopText.GemHandful, "pack_gems_1", 2, Gems(220)),
        Product.GemsMedium => new(ShopText.GemPile, "pack_gems_2", 5, Gems(600)),
        Product.GemsLarge => new(ShopText.GemBarrel, "pack_gems_4", 20, Gems(2600)),
        Product.GemsHuge => new(ShopText.GemHoard, "pack_gems_6", 50, Gems(7500)),
        Product.Premium => new(CardText.PremiumName, "pack_premium", 10),
        Product.GemOfferSmall => new(ShopText.WelcomeGems, "pack_gems_3", 5, Gems(1000)),
        Product.GemOfferLarge => new(ShopText.GrandGems, "pack_gems_5", 30, Gems(6000)),
        Product.GoalPack1 => new(ShopText.GoalPack1, "chest_2", 10),
        Product.DailyPack => new(ShopText.DailyPack, "pack_daily", 5, Gems(500), Eggs(22), Gifts(22)),
        Product.GoldPack => new(ShopText.GoldPack, "pack_gold_3", 20, Gems(PackGems), Gold(2_000_000)),
        Product.RubyPack => new(ShopText.RubyPack, "pack_ruby_3", 20, Gems(PackGems), Rubies(1000)),
        Product.SkinPack => new(ShopText.SkinPack, "pack_starter", 20, Gems(PackGems), Gifts(33), Skin(PackSkin)),
        Product.CrystalPack => new(ShopText.CrystalPack, "chest_5", 20,
            Gems(PackGems), Crystals(200, Rarity.Rare), Crystals(50, Rarity.Unique), Crystals(30, Rarity.Legend)),
        Product.GainPack => new(CardText.GainName, "pack_growth", 20, Gems(PackGems),
            Research(Lab.GoldGain, "+100%"), Research(Lab.ItemGain, "+50%")),
        Product.GoalPack2 => new(ShopText.GoalPack2, "chest_4", 10),
        _ => null,
    };

    /// <summary>
    /// Steps 0 to 3 have their own prizes, and any other number gets those of the fifth step, so an
    /// index out of range does not fail here. Step 4 gives 1000 gems, 500,000 gold and 11 eggs of
    /// one element.
    /// </summary>
    public static Goods[] GoalStep(int step) => step switch
    {
        0 => [Gems(200), Gold(10_000), Gifts(11)],
        1 => [Gems(300), Gold(50_000), Eggs(11)],
        2 => [Gems(400), Gold(100_000), Gifts(22)],
        3 => [Gems(500), Gold(200_000), Eggs(22)],
        _ => [Gems(1000), Gold(500_000), Eggs(11, LightEgg)],
    };

    /// <summary>
    /// Gems and gold are twice those of GoalStep at each step, for example 800 against 400 gems at
    /// step 2. Eggs grow by 11 a step, from 11 to 55, and any number outside 0 to 3 again gets the
    /// last entry.
    /// </summary>
    public static Goods[] Goal2Step(int step) => step switch
    {
        0 => [Gems(400), Gold(20_000), Eggs(11)],
        1 => [Gems(600), Gold(100_000), Eggs(22)],
        2 => [Gems(800), Gold(200_000), Eggs(33)],
        3 => [Gems(1000), Gold(400_000), Eggs(44)],
        _ => [Gems(2000), Gold(1_000_000), Eggs(55)],
    };

    /// <param name="day">0 to 6; any other holds nothing.</param>
    public static Goods? CheckInDay(int day) => day switch
    {
        0 => Gems(50),
        1 => Eggs(1),
        2 => Gifts(3),
        3 => Gems(100),
        4 => Eggs(3),
        5 => Stored(tier: 10),
        6 => Stored(tier: 11),
        _ => null,
    };
}
