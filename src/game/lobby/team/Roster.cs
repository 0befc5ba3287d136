/*
 * Lists team creatures in a grid, filtered by a tab and sorted by index. The constructor makes one
 * tile for each possible creature, and a refresh deals the creatures that belong to the tab out to
 * these tiles and hides the rest. The tab comes from the lobby and the order from the preferences,
 * so the buttons only call the lobby, and the refresh reads the result.
 */
namespace Zorblets.Game;

/// <summary>The team creatures to choose from: all that are known, or every one of a rarity, known or not.</summary>
sealed class Roster : Page
{
    public const int AllTab = 3;
    const int Columns = 5;

    readonly BTN_Zorblet_Inven[] All_Soldier_Inven_ALL;
    readonly ScrollList list;
    readonly IconButton sort;
    (int Tab, bool Descending) laidOutFor;

    public Roster()
    {
        // Both ends count, hence the + 1. A tab can thus never list more creatures than there are
        // tiles.
        int count = Rules.MAX_ZORBLET_INDEX - CreatureIndex.FirstTeam + 1;
        All_Soldier_Inven_ALL = [.. Enumerable.Range(0, count).Select(_ => new BTN_Zorblet_Inven())];
        Tab[] tabs =
        [
            new(AllTab, Rules.Get_Name_Elemental(Element.All)),
            .. Enumerable.Range(0, AllTab).Select(tab => new Tab(tab, Rules.Get_Name_Rare(RarityOf(tab)))),
        ];
        var filter = new TabGroup(
            "UI_INVEN_ZORBLET_IN_INVEN", () => Lobby.State_Zorblet_T_Select_Inven, Lobby.select_zorblet_bot, tabs, minor: true);
        // The order is read at the press, and the opposite one is sent.
        sort = new IconButton("icon_sort", () => Lobby.tosort_soldier(IsDescending ? 0 : 1)) { Height = 54 };
        Add(new Row { Width = Length.Fill, Gap = 6, Children = [filter, sort] });
        list = Add(new ListTray(new Grid(Columns) { Gap = 10, Children = All_Soldier_Inven_ALL })).List;
        this.Bind(_ => SetUI_Soldier_Inven_Onoff_All());
    }

    static bool IsDescending => Prefs.GetInt(PrefKey.SortCreatures) != 0;

    /// <summary>
    /// Tabs below AllTab follow the rarities from Rare up: tab 0 is Rare and tab 2 is two above it.
    /// </summary>
    static int RarityOf(int tab) => Rarity.Rare + tab;

    void SetUI_Soldier_Inven_Onoff_All()
    {
        var (tab, descending) = (Lobby.State_Zorblet_T_Select_Inven, IsDescending);
        if (tab == AllTab)
            SetUI_Soldier_Inven_Onoff_ALL_Tap();
        else
            SetUI_Soldier_Inven_Onoff(RarityOf(tab));

        sort.Icon.Scale = new(1, descending ? 1 : -1);
        // Scrolls to the top only when the tab or order has changed, so a refresh after selecting
        // a creature keeps the player's place.
        if (laidOutFor != (tab, descending))
            list.Offset = 0;
        laidOutFor = (tab, descending);
    }

    void SetUI_Soldier_Inven_Onoff_ALL_Tap() => ListCreatures(creature => Record.ZorbLet_Bool[creature]);

    void SetUI_Soldier_Inven_Onoff(int rarity) => ListCreatures(creature => Rules.Get_Rare_Solider(creature) == rarity);

    void ListCreatures(Func<int, bool> belongs)
    {
        bool descending = IsDescending;
        int listed = 0;
        for (int i = 0; i < All_Soldier_Inven_ALL.Length; i++)
        {
            // Walks the same indexes from either end: i = 0 is the highest creature when
            // descending and the first team creature otherwise.
            int creature = descending ? Rules.MAX_ZORBLET_INDEX - i : CreatureIndex.FirstTeam + i;
            // The tile index advances only on a match, which packs the matches into the first
            // tiles without gaps.
            if (belongs(creature))
                All_Soldier_Inven_ALL[listed++].SETUI(creature);
        }
        for (int i = 0; i < All_Soldier_Inven_ALL.Length; i++)
            All_Soldier_Inven_ALL[i].Active = i < listed;
    }
}
