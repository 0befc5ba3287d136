namespace Zorblets.Playtest;

// Finding the way to a page of a panel.
sealed partial class Player
{
    /// <summary>A tab of the open panel.</summary>
    /// <param name="row">Which of its rows of tabs, from the top down.</param>
    public static Button? FindTab(int row, int tab) => TabRow(row)?.ButtonOf(tab);

    /// <summary>
    /// Opens a <see cref="Panel"/> by its button, after closing whatever is in the way, and in it one tab of each row of tabs
    /// from the top down.
    /// </summary>
    /// <returns>The panel, to look for buttons in.</returns>
    public Node OpenPanel(int panel, params ReadOnlySpan<int> tabs)
    {
        CloseCards();
        if (!Lobby.IsOpen(panel))
        {
            ShowBoard();
            Click(Lobby.Sprite_BTN_Inven[panel]);
        }
        for (int row = 0; row < tabs.Length; row++)
            Click(FindTab(row, tabs[row]) ?? throw new PlaytestException($"Panel {panel} shows no row {row} of tabs."));
        return Lobby.UI_INVEN[panel];
    }

    /// <summary>Closes every card, and then the open panel or question.</summary>
    public void ShowBoard()
    {
        CloseCards();
        if (Lobby.State_All != LobbyLayer.Board)
            Press(Key.Back);
    }

    /// <summary>Opens a page of a <see cref="ShopTab"/>.</summary>
    /// <returns>The tab's group of pages, to look for offers in.</returns>
    public Node OpenShop(int tab, int page)
    {
        OpenPanel(Panel.Shop, tab, page);
        return TabRow(1)!;
    }

    /// <param name="tab">One of the tabs of <see cref="QuestPanel"/>.</param>
    /// <param name="page">The page of the special tab.</param>
    public Node OpenQuests(int tab, int page = QuestPanel.LevelPage) =>
        OpenPanel(Panel.Quests, tab == QuestPanel.SpecialTab ? [tab, page] : [tab]);

    public Lobby_Return_Data OpenReturn()
    {
        OpenPanel(Panel.Return);
        return All<Lobby_Return_Data>().Single();
    }

    static TabGroup? TabRow(int row) => ShownIn(Lobby.UI_INVEN[Lobby.State_UI]).OfType<TabGroup>().ElementAtOrDefault(row);
}
