namespace Zorblets.Game;

/// <summary>What a key of the magic shop's table stands for. The key alone decides; the table gives the amount.</summary>
sealed record MagicOffer(string Name, Goods Goods)
{
    /// <summary>Null for a key outside the table.</summary>
    public static MagicOffer? Find(int key)
    {
        if (key is < 1 or > 41)
            return null;
        int count = Tables.refMagicshop[key].MGS_NUMB;
        return key switch
        {
            1 => new(Texts.Get(ShopText.RareEgg), Goods.Eggs(count)),
            <= 6 => new(Texts.Format(ShopText.ElementEgg, Rules.Get_Name_Elemental(key - 1)), Goods.Eggs(count, key - 1)),
            <= 11 => new(Texts.Get(ShopText.SoulStones), Goods.SoulStones(count)),
            <= 16 => Crystals(count, Rarity.Rare),
            <= 21 => Crystals(count, Rarity.Unique),
            <= 26 => Crystals(count, Rarity.Legend),
            <= 31 => new(Texts.Get(ShopText.Rubies), Goods.Rubies(count)),
            <= 36 => new(Texts.Get(ShopText.GiftBoxes), Goods.Gifts(count)),
            _ => new(Texts.Get(ShopText.Mileage), Goods.Mileage(count)),
        };
    }

    static MagicOffer Crystals(int count, int kind) =>
        new(Texts.Format(ShopText.Crystals, Rules.Get_Name_Rare(kind)), Goods.Crystals(count, kind));
}
