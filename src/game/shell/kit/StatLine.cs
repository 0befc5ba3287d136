namespace Zorblets.Game;

/// <summary>A stat on a dark strip: its icon and name on the left, its value on the right.</summary>
sealed class StatLine : Well
{
    public StatLine(string icon, string name, float height = 38)
    {
        Width = Length.Fill;
        Height = height;
        Padding = new Edges(Left: 8, Right: 12);
        Add(new Row
        {
            Width = Length.Fill,
            Children =
            [
                new Image(icon, height - 10),
                new Text(name, 18) { Width = Length.Fill, Align = Engine.Anchor.Left, Color = Theme.QuietText },
                Value = new Text("", 21),
            ],
        });
    }

    public Label Value { get; }

    /// <summary>Keeps the line up to date with a number, shown to two decimals at most.</summary>
    public StatLine Showing(Func<float> read, Affixes affixes)
    {
        float? shown = null;
        return this.Bind(_ =>
        {
            if (read() is var value && value != shown)
                (shown, Value.Text) = (value, affixes.Around(Math.Round(value, 2)));
        });
    }
}
