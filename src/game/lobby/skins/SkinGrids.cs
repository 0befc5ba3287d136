/*
 * Builds the skins page and the grids below its details. Page joins SkinDetails with a tab for
 * owned skins and one for each star; the star tabs build their own slots, so a skin may have a
 * tile in more than one grid. OwnedSkins keeps a slot for every skin, and switches and reorders
 * them only when the number owned or the sort order changes.
 */
namespace Zorblets.Game;

/// <summary>The skins page: the selected skin over a grid of those owned, or of all skins of one star.</summary>
static class SkinGrids
{
    public const int Columns = 5;

    /// <summary>
    /// Shares one number range with the star tabs, which use star - 1, and must not meet any of
    /// them.
    /// </summary>
    const int OwnedTab = 5;

    public static IEnumerable<int> AllSkins => Enumerable.Range(1, Rules.MAX_SKIN_INDEX);

    public static Widget Page() => new Page(
        new SkinDetails().Build(),
        new TabGroup("UI_INVEN_SKIN_1_Skin", () => Lobby.State_UI_SKIN_1_Skin, Lobby.select_skin_top_1_skin,
        [
            new(OwnedTab, Texts.Get(TrainerText.All), () => new OwnedSkins().Build()),
            .. Enumerable.Range(Rarity.Common, Rarity.Legend).Select(star => StarTab(star, () => OfStar(star))),
        ], minor: true));

    /// <summary>
    /// Star 3 becomes tab 2. The mix page leaves the page null and uses the tabs only to pick a
    /// star.
    /// </summary>
    public static Tab StarTab(int star, Func<Widget>? page = null) => new(star - 1, $"{star}", page) { Icon = "star_full" };

    static ListTray OfStar(int star) => new(new Grid(Columns)
    {
        Children = [.. AllSkins.Where(skin => Rules.Get_Rare_Cannon(skin) == star).Select(skin => new BTN_Skin_Inven(skin).Tile)],
    });
}

/// <summary>The grid of owned skins, in the order the player chose.</summary>
sealed class OwnedSkins : View
{
    const int CommonFirst = 0, RareFirst = 1;

    readonly Grid grid = new(SkinGrids.Columns);
    readonly Label count = new Text("", 20) { Width = 220, Color = Theme.QuietText };
    readonly EmptyNote advice = new("icon_shop", Texts.Get(TrainerText.WhereFromSkins)) { Padding = 20 };
    /// <summary>
    /// In ascending skin number, which both sort orders rely on.
    /// </summary>
    readonly BTN_Skin_Inven[] All_Cannon_Inven_ALL = [.. SkinGrids.AllSkins.Select(skin => new BTN_Skin_Inven(skin))];

    (int Owned, bool Descending)? shown;

    public Widget Build()
    {
        foreach (var slot in All_Cannon_Inven_ALL)
            grid.Add(slot.Tile);
        var sorting = new TabGroup("Sprite_tap_sort_Cannon", () => Prefs.GetInt(PrefKey.SortSkins), Lobby.tosort_cannon,
            [new(RareFirst, Texts.Get(TrainerText.RareFirst)), new(CommonFirst, Texts.Get(TrainerText.CommonFirst))],
            minor: true);
        return new Page(new ListTray(grid, advice), new Row { Width = Length.Fill, Children = [count, sorting] }).With(this);
    }

    public override void SetUI() => SetUI_Cannon_Inven_Onoff_ALL_Tap();

    void SetUI_Cannon_Inven_Onoff_ALL_Tap()
    {
        var (owned, descending) = (Rules.Check_Book_Skin_On_numb(), Prefs.GetInt(PrefKey.SortSkins) != CommonFirst);
        // The count alone reveals a new skin, since GainSkin only adds to those owned.
        if (shown == (owned, descending))
            return;
        shown = (owned, descending);
        // Shown while the owned skins fill one row at most: 5 still shows it, 6 does not.
        advice.Active = owned <= SkinGrids.Columns;
        count.Text = Texts.Format(TrainerText.SkinsOwned, owned, Rules.MAX_SKIN_INDEX);
        // Enumerable.Reverse leaves the array itself in order; moving each tile into the grid in
        // turn sets the new sequence.
        foreach (var slot in descending ? Enumerable.Reverse(All_Cannon_Inven_ALL) : All_Cannon_Inven_ALL)
        {
            slot.Tile.Active = Record.Trainer_Bool[slot.Skin_Index];
            slot.Tile.MoveTo(grid);
        }
    }
}
