namespace Zorblets.Game;

/// <summary>The strip along the top of a collection's card: its name and its bonus, on green once that bonus counts.</summary>
sealed class CollectionHeader : Box
{
    static readonly Color EarnedTint = Color.Hex(0x2fbf9a);

    public CollectionHeader()
    {
        (Width, Height, Padding) = (Length.Fill, 42, (12, 0));
        Radius = 12;
        Add(new Row
        {
            Width = Length.Fill,
            Children =
            [
                Label_Name = new Text("", 20),
                Label_SP_INDEX_VALUE = new Text("", 20) { Width = Length.Fill, Align = Engine.Anchor.Right },
            ],
        });
    }

    public Label Label_Name { get; }
    public Label Label_SP_INDEX_VALUE { get; }

    public void SetEarned(bool earned) => Color = earned ? Theme.Tray.Mix(EarnedTint, 0.4f) : Theme.Tray;

    /// <summary>A card with this header over a row of parts.</summary>
    public ListRow Over(params Node[] parts) =>
        new(new Details(this, new Row { Width = Length.Fill, Gap = 12, Children = parts })) { Padding = 8 };
}
