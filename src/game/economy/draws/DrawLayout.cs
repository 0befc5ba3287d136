namespace Zorblets.Game;

/// <summary>The two pop-ups that every kind of draw ends with.</summary>
static class DrawLayout
{
    const float PanelWidth = 704, CardGap = 10;
    const int WideRow = 4, NarrowRow = 3;

    /// <summary>One card over its buttons.</summary>
    public static Card Single(int heading, Widget card, params Button[] buttons)
    {
        card.Margin = (0, 8);
        var popup = new Card(Texts.Get(heading), [card, .. buttons]);
        popup.Plate.Width = 520;
        return popup.WithSound(Sounds.Reward);
    }

    /// <summary>Ten or eleven cards in three staggered rows.</summary>
    public static Card Panel(int heading, IReadOnlyList<Widget> cards, params Button[] buttons)
    {
        int outer = cards.Count == 2 * WideRow + NarrowRow ? WideRow : NarrowRow;
        var rows = new[] { cards.Take(outer), cards.Take(outer..^outer), cards.TakeLast(outer) }
            .Select(row => new Row { Gap = CardGap, Children = [.. row] });
        var popup = new Card(Texts.Get(heading), [new Column { Gap = CardGap, Children = [.. rows] }, .. buttons]);
        popup.Plate.Width = PanelWidth;
        return popup.WithSound(Sounds.Reward);
    }

    /// <summary>A pop-up with a card that turns over by itself.</summary>
    public static T Single<T>(int heading, T item) where T : DrawItem
    {
        Single(heading, item.Face, Ok(item.DesThis)).With(item);
        return item;
    }

    /// <summary>A pop-up with cards that turn over by themselves.</summary>
    public static T Panel<T>(int heading, T panel, IEnumerable<DrawItem> items) where T : DrawResult
    {
        Panel(heading, [.. items.Select(item => item.Face.With(item))], Ok(panel.DesThis)).With(panel);
        return panel;
    }

    public static TextButton Ok(Action close) => CardButtons.Confirm(CommonText.Ok, close);
}

/// <summary>How many prizes the large draws give.</summary>
static class DrawCount
{
    public const int Multi = 11, Artifacts = 10;
}
