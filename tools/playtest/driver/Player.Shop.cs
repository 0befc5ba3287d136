namespace Zorblets.Playtest;

public sealed partial class Player
{
    /// <summary>Opens a page of the shop by its tabs.</summary>
    /// <param name="tab">A <see cref="ShopTab"/>.</param>
    /// <returns>The tab's group of pages, to look for offers in.</returns>
    public Node OpenShop(int tab, int page)
    {
        var top = ShownIn(OpenPanel(Panel.Shop)).OfType<TabGroup>().First();
        Click(top.ButtonOf(tab));
        var pages = ShownIn(top).OfType<TabGroup>().First(group => group != top);
        Click(pages.ButtonOf(page));
        return pages;
    }

    /// <summary>Opens the page that sells a <see cref="Product"/>.</summary>
    /// <returns>The product's card.</returns>
    public Node FindProduct(int product) => Offer($"product {product}", OpenShop(ShopTab.Gems, product switch
    {
        Product.GoalPack1 => ShopPage.GoalPack1,
        Product.GoalPack2 => ShopPage.GoalPack2,
        >= Product.DailyPack and < Product.GainPack => ShopPage.Packs,
        _ => ShopPage.Gems,
    }));

    /// <summary>Presses a product's button and confirms.</summary>
    public void BuyProduct(int product)
    {
        Click("buy", FindProduct(product));
        Click(Texts.Get(ShopText.Get), FrontCard);
    }

    /// <summary>The shown card of a shop page that has this name.</summary>
    public static Node Offer(string name, Node page) => ShownIn(page).Single(widget => widget.Name == name);
}
