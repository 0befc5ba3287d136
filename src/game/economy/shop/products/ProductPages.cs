/*
 * Lays out two shop pages from the offers that ProductOffers builds, each as a list led by a
 * shining banner. The gem page adds a grid of cards and a row with the player's VIP points, while
 * the page of packs is made of banners alone.
 */
namespace Zorblets.Game;

/// <summary>The pages of gems and of packs.</summary>
static class ProductPages
{
    /// <summary>
    /// The order is that of the grid. With three columns the six numbers fill two rows, and each
    /// row ends with one of the two gem offers.
    /// </summary>
    static readonly int[] GemOffers =
    [
        Product.GemsSmall, Product.GemsMedium, Product.GemOfferSmall, Product.GemsLarge, Product.GemsHuge, Product.GemOfferLarge,
    ];

    /// <summary>It also holds the two lasting products, since the card that advertises them leads here.</summary>
    public static Widget Gems()
    {
        var premium = ProductOffers.Banner(
            Product.Premium, ShopTint.Royal, Pitch(CardText.PremiumPitch), Pitch(ShopText.PremiumExtras));
        premium.Shine();
        return new ListTray(
            premium,
            ProductOffers.Banner(Product.GainPack, ShopTint.Leaf, Pitch(CardText.GainPitch)),
            new Grid(3) { Gap = Theme.Gap, Children = [.. GemOffers.Select(ProductOffers.Card)] },
            VipStatus());
    }

    public static Widget Packs()
    {
        // No pitch is passed, so the pack's contents are its whole description.
        var daily = ProductOffers.Banner(Product.DailyPack, ShopTint.Gem);
        daily.Shine();
        return new ListTray(
            daily,
            ProductOffers.Banner(Product.GoldPack, ShopTint.Gold),
            ProductOffers.Banner(Product.RubyPack, ShopTint.Ruby),
            ProductOffers.Banner(Product.SkinPack, ShopTint.Mint),
            ProductOffers.Banner(Product.CrystalPack, ShopTint.Royal));
    }

    static Text Pitch(int words) => ShopParts.Pitch(Texts.Get(words));

    /// <summary>
    /// The points are bound because a purchase made from this very page raises them; the
    /// explanation below is fixed text.
    /// </summary>
    static ListRow VipStatus() => new(
        new Image("icon_trophy", 64),
        new Details(
            Text.Value().Bind(points => points.Text = Texts.Format(ShopText.VipStatus, Record.VIP_IAP)),
            Text.Quiet(Texts.Get(ShopText.VipExplained))));
}
