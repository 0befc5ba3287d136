/*
 * Builds the creature tab and the mileage tab from the same shelves. Team and Tiers select the
 * creatures and take a function that makes the card, so the caller picks the CreatureOffer
 * subclass and with it the currency. ForCrystals has three rarity pages and then the board page;
 * ForMileage puts a page of supplies in front, which moves the others up by one. Supplies are
 * goods rather than creatures, so Supply builds their cards directly.
 */
namespace Zorblets.Game;

/// <summary>The creature tab and the mileage tab, which sell the same creatures for different currencies.</summary>
static class CreatureShops
{
    /// <summary>The pages of the creature tab. Under the mileage tab they follow the supplies.</summary>
    public const int RarePage = 0, BoardPage = 3, SuppliesPage = 0;

    // Lower tiers would cost as much as this one.
    const int LowestTier = 8;

    /// <summary>
    /// The order sets the page numbers, as each position is added to RarePage. Three entries fill 0
    /// to 2, just below BoardPage at 3; a fourth would collide with it.
    /// </summary>
    static readonly int[] Rarities = [Rarity.Rare, Rarity.Unique, Rarity.Legend];

    public static Widget ForCrystals() =>
        new TabGroup("UI_INVEN_SHOP_3_ZB", () => Lobby.State_UI_SHOP_3_ZB, Lobby.select_shop_3_middle,
    [
        .. Rarities.Select((rarity, i) => new Tab(RarePage + i, Rules.Get_Name_Rare(rarity), () => new Page(
            new AdviceRow(ShopText.CrystalPitch, ShopParts.Purse(Icon.Crystal(rarity), () => Lobby.Now_Cristal(rarity))),
            Team(rarity, creature => new Btn_ZB_Shop(creature))))
        {
            Icon = Icon.Crystal(rarity),
        }),
        new(BoardPage, Texts.Get(ShopText.Board), () => new Page(
            new AdviceRow(ShopText.BoardPitch, BoardRoom()),
            Tiers(tier => new Btn_ZB_Shop_Mat(tier))))
        {
            Icon = Icon.Gem,
        },
    ], minor: true);

    /// <summary>
    /// With supplies at 0, the rarities become pages 1 to 3 and the board page 4.
    /// </summary>
    public static Widget ForMileage() => new TabGroup(
        "UI_INVEN_SHOP_4_Mileage", () => Lobby.State_UI_SHOP_4_Mileage, Lobby.select_shop_4_middle,
        [
            MileageTab(SuppliesPage, Texts.Get(ShopText.Supplies), Supplies),
            .. Rarities.Select((rarity, i) => MileageTab(RarePage + 1 + i, Rules.Get_Name_Rare(rarity),
                () => Team(rarity, creature => new Btn_ZB_Shop_Mileage(creature)))),
            MileageTab(BoardPage + 1, Texts.Get(ShopText.Board), () => Tiers(tier => new Btn_ZB_Shop_Mat_Mileage(tier))),
        ], minor: true);

    /// <summary>
    /// The offers are made inside the page function, so creating the tab does not build its cards.
    /// </summary>
    static Tab MileageTab(int number, string caption, Func<Widget> offers) => new(number, caption, () => new Page(
        new AdviceRow(ShopText.MileagePitch, ShopParts.Purse(Icon.Mileage, () => Lobby.Now_Mileage())),
        offers()));

    /// <summary>
    /// Buying a board creature needs a free place, so the page shows how many are taken out of how
    /// many.
    /// </summary>
    static Counter BoardRoom() => new Counter(Icon.Creature(CreatureIndex.FirstTier)) { Width = 170 }
        .Bind(board => board.Value.Text = $"{Lobby.NOW_ZORBLET_NORMAL} / {Lobby.MAX_ZORBLET_NORMAL}");

    /// <summary>
    /// Range takes a count, so 1 is added to include the last creature: 5 to 7 would need 7 - 5 + 1
    /// = 3. The filter then keeps one rarity.
    /// </summary>
    static ListTray Team(int rarity, Func<int, CreatureOffer> offer) => Shelf(3,
        Enumerable.Range(CreatureIndex.FirstTeam, CreatureIndex.Last - CreatureIndex.FirstTeam + 1)
            .Where(creature => Rules.Get_Rare_Solider(creature) == rarity)
            .Select(creature => offer(creature).Build()));

    /// <summary>
    /// Covers every tier from LowestTier up to and including LastTier.
    /// </summary>
    static ListTray Tiers(Func<int, CreatureOffer> offer) =>
        Shelf(2, Enumerable.Range(LowestTier, CreatureIndex.LastTier - LowestTier + 1).Select(tier => offer(tier).Build()));

    /// <summary>
    /// One card of gift boxes, then one of crystals for each rarity. Prices and amounts come from
    /// the same rules and constant as the Shop methods behind the buttons, so a card shows what the
    /// purchase charges and gives.
    /// </summary>
    static ListTray Supplies() => Shelf(2,
    [
        Supply(Goods.Gifts(1), Texts.Get(ShopText.GiftBoxes), ShopTint.Leaf, () => Lobby.Now_Gift(GiftKind.Skins),
            Rules.Get_Mileage_Price_Skinbox(), Shop.tobuy_m_skinbox),
        .. Rarities.Select(kind => Supply(
            Goods.Crystals(Shop_Script.CrystalsPerLot, kind), Texts.Format(ShopText.Crystals, Rules.Get_Name_Rare(kind)),
            ShopTint.Softened(Rules.Get_Color_By_Star(kind)), () => Lobby.Now_Cristal(kind),
            Rules.Get_Mileage_Price_Cristal(kind), () => Shop.tobuy_m_cristal(kind))),
    ]);

    /// <summary>
    /// The stock is passed as a function, so the bound label can read the present amount; the price
    /// is read once, when the card is built.
    /// </summary>
    static ShopCard Supply(Goods goods, string name, Color tint, Func<double> owned, int price, Action buy)
    {
        var button = new PriceTag(Icon.Mileage, price, buy) { Name = $"supply {goods.Picture}" };
        var stock = new Text("", 17)
            .Bind(label => label.Text = Texts.Format(ShopText.Copies, Rules.Get_String_Number_Gold(owned())));
        return new ShopCard(goods.Picture, 160, name, tint, new Text($"x{goods.Caption}", 30), stock, button)
            .With(new Btn_Check_Mileage { NeedGem = price, Sprite_Btn_Buy = button });
    }

    /// <summary>
    /// The card sequences are lazy. Spreading them into Children is what runs each Build, once per
    /// card.
    /// </summary>
    static ListTray Shelf(int columns, IEnumerable<Widget> cards) =>
        new(new Grid(columns) { Gap = Theme.Gap, Children = [.. cards] });
}
