/*
 * Builds a product's offer in two shapes, a wide banner and a narrow card. Both look the product
 * up in the catalogue for its picture, name and contents, and both get their button from the same
 * helper. A press goes to Shop.Purchase, and the purchase count in the record then decides whether
 * the button or a stamp is shown.
 */
namespace Zorblets.Game;

/// <summary>The cards that offer a <see cref="Product"/>. Each is named "product" and its number.</summary>
static class ProductOffers
{
    public static ShopBanner Banner(int product, Color tint, params Widget[] details)
    {
        // The number must be in the catalogue, since the result is used without a null check.
        var ware = Catalogue.Find(product)!;
        // A ware without contents adds no widget, so the banner then shows only the details passed
        // in.
        Widget[] contents = ware.Contents.Length > 0 ? [ShopParts.Contents(ware.Contents)] : [];
        var action = new Column
        {
            Gap = 4,
            Children = [Limit(product), Buy(product, ShopBanner.ButtonWidth, ShopBanner.ButtonHeight), Vip(ware)],
        };
        return new(ware.Picture, Texts.Get(ware.Name), tint, [.. details, .. contents], action) { Name = $"product {product}" };
    }

    public static ShopCard Card(int product)
    {
        var ware = Catalogue.Find(product)!;
        // Only the first content is shown, so a product offered as a card needs at least one.
        var gems = new Amount(Icon.Gem, $"+{ware.Contents[0].Caption}", 24);
        var tint = product < Product.Premium ? ShopTint.Gem : ShopTint.Gold;
        var card = new ShopCard(ware.Picture, 96, Texts.Get(ware.Name), tint, gems, Buy(product, Length.Fill, 56));
        card.Name = $"product {product}";
        if (product >= Product.Premium)
            card.Add(Ribbon(ShopText.OnceOnly));
        return card;
    }

    public static Text Vip(Ware ware) => new(Texts.Format(ShopText.VipPoints, ware.VipPoints), 16) { Color = Theme.Gold };

    static Text Limit(int product) => new(Texts.Get(product == Product.DailyPack ? ShopText.OnceADay : ShopText.OnceOnly), 16)
    {
        Width = ShopBanner.ButtonWidth,
    };

    static Plate Ribbon(int words) => new(Theme.Danger)
    {
        Anchor = Anchor.TopRight,
        Margin = new Edges(Top: 104, Right: -12),
        Padding = (9, 4),
        Radius = 10,
        BorderWidth = 3,
        Rotation = 8,
        Children = [new Text(Texts.Get(words), 15)],
    };

    static Widget Buy(int product, Length width, float height)
    {
        var BTN_ONEBUY = new TextButton(Texts.Get(ShopText.Get), () => Shop.Purchase(product), Theme.Confirm) { Name = "buy" };
        var BTN_ONEBUY_BUYED = new Stamp(Texts.Get(product == Product.DailyPack ? ShopText.Tomorrow : ShopText.Owned));
        BTN_ONEBUY_BUYED.Caption.FontSize = 20;
        return ShopPlate.Place(width, height, BTN_ONEBUY, BTN_ONEBUY_BUYED).Bind(_ =>
        {
            // Numbers below Product.Premium keep their button however often they are bought. From
            // Product.Premium upwards, a count of 0 shows the button and a count of 1 or more
            // shows the stamp.
            BTN_ONEBUY_BUYED.Active = product >= Product.Premium && Record.INAPP[product] > 0;
            BTN_ONEBUY.Active = !BTN_ONEBUY_BUYED.Active;
        });
    }
}
