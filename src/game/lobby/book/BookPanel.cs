/*
 * Builds the book panel as a TabGroup over four numbered tabs, with the selected number kept in
 * Lobby.State_UI_BOOK. The creature and skin tabs each pair an advice row and an owned-of-all
 * counter with shelves, a second TabGroup that splits the entries by rarity. Shelves is shared by
 * both: the caller supplies the grouping, the captions, the cell factory and the news flags, all
 * keyed by the same shelf number. The details and set bonus tabs hand over to views of their own,
 * newly created whenever their factory runs.
 */
namespace Zorblets.Game;

/// <summary>The catalogues of every creature and every skin.</summary>
static class BookPanel
{
    /// <summary>
    /// These numbers are the values stored in Lobby.State_UI_BOOK, and the first two also index
    /// Badges.Bool_RI_Book_Tap. They do not set the order on screen: Details is 2 yet is listed
    /// second.
    /// </summary>
    public const int CreaturesTab = 0, SkinsTab = 1, DetailsTab = 2, SetBonusTab = 3;
    const int Columns = 4;

    public static Widget Build() => new TabGroup("UI_INVEN_BOOK", () => Lobby.State_UI_BOOK, Lobby.select_book_top,
    [
        new(CreaturesTab, Texts.Get(CollectionText.Zorblets), Creatures)
        {
            HasNews = () => Badges.Bool_RI_Book_Tap[CreaturesTab],
        },
        new(DetailsTab, Texts.Get(BookText.Details), () => new Lobby_Zorblet_Book_Infor().Build()),
        new(SkinsTab, Texts.Get(CollectionText.Skins), Skins) { HasNews = () => Badges.Bool_RI_Book_Tap[SkinsTab] },
        new(SetBonusTab, Texts.Get(BookText.SetBonus), () => new Lobby_Skin_Data().Build()),
    ]);

    /// <summary>
    /// Shelf 0 is captioned as the board. A higher shelf adds its number back to Rarity.Uncommon,
    /// undoing the subtraction in ShelfOf, so the two must change together.
    /// </summary>
    static Page Creatures() => new Page(
        new AdviceRow(BookText.CreaturesAdvice, Tally("icon_team", Rules.Check_Book_Zorblet_On_numb, Rules.MAX_ZORBLET_INDEX)),
        Shelves(
            "UI_INVEN_BOOK_1_MIDDLE", () => Lobby.State_UI_BOOK_1_MIDDLE, Lobby.select_book_1_middle,
            Enumerable.Range(1, Rules.MAX_ZORBLET_INDEX).GroupBy(ShelfOf),
            tab => tab == 0 ? Texts.Get(TeamText.Board) : Rules.Get_Name_Rare(Rarity.Uncommon + tab),
            creature => new Lobby_Zorblet_Book(creature),
            () => Badges.Bool_RI_Book_Tap_zorblet));

    /// <summary>
    /// Skin shelves start at 0 for rarity 1, hence the minus one in the grouping and the plus one
    /// in the caption.
    /// </summary>
    static Page Skins() => new Page(
        new AdviceRow(BookText.SkinsAdvice, Tally("icon_trainer", Rules.Check_Book_Skin_On_numb, Rules.MAX_SKIN_INDEX)),
        Shelves(
            "UI_INVEN_BOOK_2_MIDDLE", () => Lobby.State_UI_BOOK_2_MIDDLE, Lobby.select_book_2_middle,
            Enumerable.Range(1, Rules.MAX_SKIN_INDEX).GroupBy(skin => Rules.Get_Rare_Cannon(skin) - 1),
            tab => Rules.Get_String_Rare_Name(tab + 1),
            skin => new Lobby_Skin_Book(skin),
            () => Badges.Bool_RI_Book_Tap_skin));

    // The board tiers share the first shelf, whatever their rarity.
    static int ShelfOf(int creature) => Math.Max(0, Rules.Get_Rare_Solider(creature) - Rarity.Uncommon);

    static Counter Tally(string icon, Func<int> owned, int all) =>
        new Counter(icon) { Width = 170 }.Bind(counter => counter.Value.Text = $"{owned()} / {all}");

    /// <param name="shelves">The entries by the number of their tab.</param>
    static TabGroup Shelves(
        string name, Func<int> selected, Action<int> select,
        IEnumerable<IGrouping<int, int>> shelves, Func<int, string> caption, Func<int, BookCell> cell, Func<bool[]> news)
    {
        // GroupBy yields groups in the order their first member turns up, so they are sorted by
        // key here. A rarity without entries forms no group and gets no tab.
        return new(name, selected, select, [.. shelves.OrderBy(shelf => shelf.Key).Select(TabOf)], minor: true);

        // The news array is fetched anew on each query, and it must be long enough to be indexed
        // by the highest shelf number.
        Tab TabOf(IGrouping<int, int> shelf) =>
            new(shelf.Key, caption(shelf.Key), () => Cells(shelf)) { HasNews = () => news()[shelf.Key] };

        ListTray Cells(IEnumerable<int> entries) =>
            new(new Grid(Columns) { Gap = 14, Children = [.. entries.Select(entry => cell(entry).Build())] });
    }
}
