/*
 * Builds the collection panel as nested tab groups. Each section is a page with a line of advice
 * over its content. The five paid kinds go through ByRarity, which sorts their entries into a
 * second row of tabs and makes the cards; the skin sets are one plain list, and the totals have a
 * small group of their own. The selected tab is kept in Lobby and read through a function, except
 * for the totals, which keep theirs in a local variable.
 */
using static Zorblets.Game.CollectionKind;

namespace Zorblets.Game;

/// <summary>The collections: their totals, then a page for each kind.</summary>
static class CollectionPanel
{
    /// <summary>
    /// These numbers also index Badges.Bool_RI_Collection_Tap, so renumbering a tab here would give
    /// it another tab's news.
    /// </summary>
    public const int OverviewTab = 0, MonsterTab = 1, MaterialTab = 2, SkinTab = 3, SoldierTab = 4;
    public const int SoldierBreakTab = 5, CannonBreakTab = 6;

    public static Widget Build() => new TabGroup(
        "UI_INVEN_COLLECTION", () => Lobby.State_UI_COLLECTION, Lobby.toselect_tap_collection, Sections(), perRow: 4);

    /// <summary>
    /// The two Break sections share one card class, which tells skins from creatures by the entry's
    /// kind.
    /// </summary>
    static Tab[] Sections() =>
    [
        Section(OverviewTab, "icon_collection", CollectionText.Overview, CollectionText.OverviewAdvice, Overview),
        Section(MonsterTab, "z1", CollectionText.Enemies, CollectionText.EnemiesAdvice, () => ByRarity(
            "UI_INVEN_COLLECTION_1_MONCL", () => Lobby.State_UI_COLLECTION_1_MONCL, Lobby.SelectCLInven_Tap_1,
            Monster, entry => new BTN_MonCollect(entry), () => Badges.Bool_RI_Collection_Tap1_Moncl)),
        Section(MaterialTab, Icon.Material(1), CollectionText.Materials, CollectionText.MaterialsAdvice, () => ByRarity(
            "UI_INVEN_COLLECTION_2_MATCL", () => Lobby.State_UI_COLLECTION_2_MATCL, Lobby.SelectCLInven_Tap_2,
            Material, entry => new BTN_MatCollect(entry), () => Badges.Bool_RI_Collection_Tap2_Matcl)),
        Section(SkinTab, "icon_trainer", CollectionText.SkinSets, CollectionText.SkinSetsAdvice, () =>
            new ListTray(Enumerable.Range(1, Rules.MAX_SKINCL).Select(BTN_SkinCollect.Create))),
        Section(SoldierTab, "icon_team", CollectionText.Squads, CollectionText.SquadsAdvice, () => ByRarity(
            "UI_INVEN_COLLECTION_4_SOLCL", () => Lobby.State_UI_COLLECTION_4_SOLCL, Lobby.SelectCLInven_Tap_4,
            Soldier, entry => new BTN_SolCollect(entry), () => Badges.Bool_RI_Collection_Tap4_Solcl)),
        Section(SoldierBreakTab, Icon.Creature(12), CollectionText.Zorblets, CollectionText.ZorbletsAdvice, () =>
            ByRarity("UI_INVEN_11_5", () => Lobby.State_UI_11_5, Lobby.totap_11_5,
                SoldierBreak, entry => new BTN_EtcCollect(entry), () => Badges.Bool_RI_Collection_Tap5)),
        Section(CannonBreakTab, Icon.Skin(2), CollectionText.Skins, CollectionText.SkinsAdvice, () =>
            ByRarity("UI_INVEN_11_6", () => Lobby.State_UI_11_6, Lobby.totap_11_6,
                CannonBreak, entry => new BTN_EtcCollect(entry), () => Badges.Bool_RI_Collection_Tap6)),
    ];

    /// <summary>
    /// The content comes as a function, so its cards are made along with the page and not with the
    /// panel.
    /// </summary>
    static Tab Section(int tab, string icon, int title, int advice, Func<Widget> content) =>
        new(tab, Texts.Get(title), () => new Page(Advice(advice), content()))
        {
            Icon = icon,
            HasNews = () => Badges.Bool_RI_Collection_Tap[tab],
        };

    static Text Advice(int words) => new(Texts.Get(words), 19) { Wrap = true, Color = Theme.QuietText, Margin = (12, 2) };

    static Widget Overview()
    {
        // Captured by both the getter and Select, so it lives as long as this group; an overview
        // that is built again starts at its first tab.
        int shown = 0;
        return new TabGroup("Collection totals", () => shown, Select,
        [
            new(0, Texts.Get(CollectionText.All), () => new Collection_CL_Infor { Bool_ALL_Cl = true }.Build()),
            new(1, Texts.Get(CollectionText.Enemies), () => new Collection_CL_Infor { Bool_Monster_Cl = true }.Build()),
            new(2, Texts.Get(CollectionText.Materials), () => new Collection_CL_Infor { Bool_Material_Cl = true }.Build()),
            new(3, Texts.Get(CollectionText.SkinSets), () => new Collection_CL_Infor { Bool_Skin_Cl = true }.Build()),
        ], minor: true);

        void Select(int tab)
        {
            // Set before the refresh, so that whatever asks for the selection during it gets the
            // new tab.
            shown = tab;
            Views.Refresh();
            PlayClick();
        }
    }

    /// <summary>A tab for each rarity that the kind has entries of, numbered by the rarity less one.</summary>
    static TabGroup ByRarity(
        string name, Func<int> selected, Action<int> select,
        CollectionKind kind, Func<CollectionEntry, CollectionCard> card, Func<bool[]> news)
    {
        // GroupBy keeps the order of first appearance, hence the sort. Rarities without entries
        // leave gaps: a kind with rarities 1 and 3 gets tabs 0 and 2.
        var groups = CollectionEntry.AllOf(kind).GroupBy(entry => entry.Rarity).OrderBy(group => group.Key);
        return new(name, selected, select, [.. groups.Select(TabOf)], minor: true);

        // The news flags are looked up by the tab's number and not by its place in the row.
        // ElementAtOrDefault gives false for a rarity beyond the end of the array, where plain
        // indexing would throw.
        Tab TabOf(IGrouping<int, CollectionEntry> group) =>
            new(group.Key - 1, Rules.Get_String_Rare_Name(group.Key), () => Cards(group))
            {
                HasNews = () => news().ElementAtOrDefault(group.Key - 1),
            };

        // Makes new cards at each call. A new card that registers takes the place of an earlier
        // one for the same entry.
        ListTray Cards(IEnumerable<CollectionEntry> entries) => new(entries.Select(entry => card(entry).Build()));
    }
}
