/*
 * Builds the shop's tree of tabs. Build makes the outer group, whose gem and item tabs open nested
 * groups made by GemShop and ItemShop, while the creature and mileage tabs take theirs from
 * CreatureShops. Each group gets a function that reads its current page from Lobby and a Lobby
 * callback for choosing another, so no selection is held here. The numbers in ShopTab and ShopPage
 * tie a tab to that state and to its badge.
 */
namespace Zorblets.Game;

/// <summary>The shop's top tabs.</summary>
static class ShopTab
{
    /// <summary>
    /// Gems and Items also index Badges.Bool_RI_Shop_Tap, so renumbering them moves their badges
    /// too.
    /// </summary>
    public const int Gems = 0, Items = 1, Creatures = 2, Mileage = 3;
}

/// <summary>The pages under the gem tab and under the item tab.</summary>
static class ShopPage
{
    /// <summary>
    /// GemShop lists these pages as 0, 2, 1, 4, 3, so a number does not tell a page's place in the
    /// row. It also indexes Badges.Bool_RI_Shop_Tap_1.
    /// </summary>
    public const int Gems = 0, GoalPack1 = 1, Packs = 2, Free = 3, GoalPack2 = 4;
    /// <summary>
    /// The item pages use 0 to 4 again, with their own Lobby state and their own badge array,
    /// Bool_RI_Shop_Tap_2. A number means nothing without its tab.
    /// </summary>
    public const int SkinDraw = 0, Tickets = 1, DrawRates = 2, MagicShop = 3, EquipmentDraw = 4;
}

/// <summary>The shop panel: four departments, each with its own row of pages.</summary>
static class ShopPanel
{
    public static Widget Build() => new TabGroup("UI_INVEN_SHOP", () => Lobby.State_UI_SHOP, Lobby.select_shop_top,
    [
        new(ShopTab.Gems, Texts.Get(ShopText.Offers), GemShop)
        {
            Icon = Icon.Gem,
            HasNews = () => Badges.Bool_RI_Shop_Tap[ShopTab.Gems],
        },
        new(ShopTab.Items, Texts.Get(ShopText.Items), ItemShop)
        {
            Icon = Icon.Gift,
            UnlockLevel = Unlocks.LV_SHOP_ITEM_TAP,
            HasNews = () => Badges.Bool_RI_Shop_Tap[ShopTab.Items],
        },
        new(ShopTab.Creatures, Texts.Get(ShopText.Creatures), CreatureShops.ForCrystals)
        {
            Icon = "icon_team",
            UnlockLevel = Unlocks.LV_SHOP_MONSTER_TAP,
        },
        new(ShopTab.Mileage, Texts.Get(ShopText.Mileage), CreatureShops.ForMileage) { Icon = Icon.Mileage },
    ]);

    static TabGroup ItemShop() =>
        new("UI_INVEN_SHOP_2_ITEMSHOP", () => Lobby.State_UI_SHOP_2_ITEMSHOP, Lobby.select_shop_2_middle,
    [
        new(ShopPage.SkinDraw, Texts.Get(ShopText.Skins), SkinDrawPage.Build)
        {
            HasNews = () => Badges.Bool_RI_Shop_Tap_2[ShopPage.SkinDraw],
        },
        new(ShopPage.EquipmentDraw, Texts.Get(ShopText.Equipment), EquipmentDrawPage.Build),
        new(ShopPage.DrawRates, Texts.Get(ShopText.Rates), DrawRatesPage.Build),
        new(ShopPage.Tickets, Texts.Get(ShopText.Tickets), TicketPage.Build),
        new(ShopPage.MagicShop, Texts.Get(ShopText.Magic), Btn_Shop_MagicShop.Page)
        {
            UnlockLevel = Unlocks.LV_MAGICSHOP_TAP,
            HasNews = () => Badges.Bool_RI_Shop_Tap_2[ShopPage.MagicShop],
        },
    ], minor: true);

    static TabGroup GemShop() => new("UI_INVEN_SHOP_1_GEMSHOP", () => Lobby.State_UI_SHOP_1_GEMSHOP, Lobby.select_shop_1_middle,
    [
        OfferTab(ShopPage.Gems, ShopText.Gems, ProductPages.Gems),
        OfferTab(ShopPage.Packs, ShopText.Packs, ProductPages.Packs),
        OfferTab(ShopPage.GoalPack1, ShopText.Goals1,
            () => GoalPackPage.Create(GoalPack.First, ShopTint.Leaf, Shop.get_reward_goalpack)),
        OfferTab(ShopPage.GoalPack2, ShopText.Goals2,
            () => GoalPackPage.Create(GoalPack.Second, ShopTint.Ruby, Shop.get_reward_goalpack2)),
        OfferTab(ShopPage.Free, CommonText.Free, FreePage.Build),
    ], minor: true);

    /// <summary>
    /// The page number serves as tab number and badge index at once. The badge is read inside the
    /// function, so each call sees its present value.
    /// </summary>
    static Tab OfferTab(int page, int caption, Func<Widget> build) =>
        new(page, Texts.Get(caption), build) { HasNews = () => Badges.Bool_RI_Shop_Tap_1[page] };
}
