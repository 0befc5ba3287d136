namespace Zorblets.Game;

/// <summary>One tab and the page behind it, which is built when it is first opened.</summary>
/// <param name="Number">The value of the group's state that selects this tab.</param>
sealed record Tab(int Number, string Caption, Func<Widget>? Page = null)
{
    public string? Icon { get; init; }

    /// <summary>The player level at which the tab opens.</summary>
    public int UnlockLevel { get; init; }

    /// <summary>Whether the tab wears a badge.</summary>
    public Func<bool>? HasNews { get; init; }
}

/// <summary>
/// A row of tabs over their pages. It keeps no state: it reads the selected number from its owner at every refresh and
/// hands a click back to it.
/// </summary>
sealed class TabGroup : Column
{
    readonly Tab[] tabs;
    readonly Widget?[] pages;

    /// <param name="name">Finds the group in tests and tours.</param>
    /// <param name="minor">A lower, quieter row, for tabs inside another tab's page.</param>
    /// <param name="perRow">Wraps tabs whose captions would not fit side by side.</param>
    public TabGroup(string name, Func<int> selected, Action<int> select, Tab[] tabs, bool minor = false, int? perRow = null)
    {
        this.tabs = tabs;
        pages = [.. tabs.Select(tab => tab.Page is null ? null : new Deferred(tab.Page) { Active = false })];
        Name = name;
        Width = Length.Fill;
        Gap = Theme.Gap;
        Buttons = [.. tabs.Select(tab => TabButton(tab, select, minor))];
        foreach (var row in Buttons.Chunk(perRow ?? tabs.Length))
            Add(new Row { Width = Length.Fill, Gap = 6, Children = row });
        if (pages.Any(page => page is not null))
        {
            Height = Length.Fill;
            Add(new Widget { Size = Length.Fill, Children = [.. pages.OfType<Widget>()] });
        }
        this.Bind(_ => Show(selected(), minor ? Theme.Info : Theme.Selected));
    }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<Button> Buttons { get; }

    public Button ButtonOf(int number) => Buttons[Array.FindIndex(tabs, tab => tab.Number == number)];

    void Show(int number, Color highlight)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            Buttons[i].Color = tabs[i].Number == number ? highlight : Theme.Button;
            pages[i]?.Active = tabs[i].Number == number;
        }
    }

    static PlateButton TabButton(Tab tab, Action<int> select, bool minor)
    {
        var face = new Row { Gap = 4 };
        if (tab.Icon is not null)
            face.Add(new Image(tab.Icon, minor ? 28 : 34));
        face.Add(new Text(tab.Caption, minor ? 19 : 21) { Wrap = true });

        var button = new PlateButton(() => select(tab.Number))
        {
            Width = Length.Fill,
            Height = minor ? 54 : 66,
            Padding = new Edges(7, 4, 7, 9),
            Children = [face],
        };
        if (tab.UnlockLevel > 0)
            button.LockedUntil(tab.UnlockLevel);
        return tab.HasNews is null ? button : button.WithBadge(tab.HasNews);
    }
}
