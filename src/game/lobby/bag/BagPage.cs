/*
 * Builds the bag as a tab group with pages for stored creatures, rare eggs and materials, plus a
 * tab of test buttons in test mode. The group reads and changes its open tab through the lobby.
 * The rows and tiles come from the Create methods of the bag's views, which write their own counts
 * on a refresh.
 */
namespace Zorblets.Game;

/// <summary>What the player has won and not used yet: board creatures, rare eggs and materials.</summary>
static class BagPage
{
    /// <summary>
    /// The first two numbers also index Bool_RI_Monster_Bag, which has two entries, so WarehouseTab
    /// and EggsTab must stay 0 and 1.
    /// </summary>
    public const int WarehouseTab = 0, EggsTab = 1, MaterialsTab = 2, TestTab = 3;
    /// <summary>
    /// FlagBag loops over the same count, so a new kind reaches the page and the badge together.
    /// </summary>
    public const int EggKinds = 6;

    const int MaterialColumns = 5;

    public static Widget Build()
    {
        List<Tab> tabs =
        [
            new(WarehouseTab, Texts.Get(BagText.Warehouse), Warehouse)
            {
                Icon = "icon_warehouse",
                HasNews = () => Waits(WarehouseTab),
            },
            new(EggsTab, Texts.Get(BagText.RareEggs), Eggs) { Icon = Icon.Egg(0), HasNews = () => Waits(EggsTab) },
            new(MaterialsTab, Texts.Get(BagText.Materials), Materials) { Icon = Icon.Material(1) },
        ];
        if (Settings.Current.TestMode)
            tabs.Add(new(TestTab, "Test", Lobby.TestButtons));
        return new TabGroup(
            "UI_INVEN_ZORBLET_WAREHOUSE", () => Lobby.State_UI_ZORBLET_WAREHOUSE, Lobby.select_zorblet_warehouse, [.. tabs],
            minor: true);
    }

    static bool Waits(int tab) => Badges.Bool_RI_Monster_Bag[tab];

    /// <summary>
    /// The second argument of Range is a count: the list has LastTier rows, beginning at FirstTier.
    /// </summary>
    static Page Warehouse() => new Page(
        new AdviceRow(
            BagText.WarehouseAdvice,
            new Counter(Icon.Creature(CreatureIndex.FirstTier)) { Width = 170 }
                .Bind(board => board.Value.Text = $"{Lobby.NOW_ZORBLET_NORMAL} / {Lobby.MAX_ZORBLET_NORMAL}")),
        new ListTray(Enumerable.Range(CreatureIndex.FirstTier, CreatureIndex.LastTier).Select(Btn_Warehouse_ZB_Normal.Create)));

    static Page Eggs() => new Page(
        new AdviceRow(BagText.EggAdvice),
        new ListTray(Enumerable.Range(0, EggKinds).Select(Btn_Warehouse_ZB_Rare.Create)));

    static Page Materials() => new Page(
        new AdviceRow(BagText.MaterialAdvice),
        new ListTray(new Grid(MaterialColumns)
        {
            Gap = 10,
            Children = [.. Enumerable.Range(1, Rules.MAX_INDEX_MATERIAL).Select(Btn_Material.Create)],
        }));
}
