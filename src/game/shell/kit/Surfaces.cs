namespace Zorblets.Game;

/// <summary>A rounded surface outlined in ink.</summary>
class Plate : Box
{
    public Plate(Color color)
    {
        Color = color;
        Radius = Theme.Radius;
        BorderColor = Theme.Ink;
        BorderWidth = Theme.Border;
    }
}

/// <summary>A sunken, dark surface behind an icon or a number.</summary>
class Well : Box
{
    public Well()
    {
        Color = Theme.Well;
        Radius = 14;
    }
}

/// <summary>One entry of a list: its parts side by side on a card.</summary>
class ListRow : Box
{
    public ListRow(params Node[] parts)
    {
        Width = Length.Fill;
        Color = Theme.Card;
        Radius = Theme.Radius;
        Padding = 12;
        Add(new Row { Width = Length.Fill, Gap = 14, Children = parts });
    }
}

/// <summary>The middle of a row: lines of text, flush left, in the room that the icon and the button leave.</summary>
class Details : Column
{
    public Details(params Node[] lines)
    {
        Width = Length.Fill;
        Align = Engine.Anchor.Left;
        Gap = 6;
        Children = lines;
    }
}

/// <summary>A page's parts, one below the other, filling the room it has.</summary>
class Page : Column
{
    public Page(params Node[] parts)
    {
        Size = Length.Fill;
        Align = Engine.Anchor.Top;
        Gap = Theme.Gap;
        Children = parts;
    }
}

/// <summary>A scrolling list in a sunken tray that fills the room it has.</summary>
class ListTray : Box
{
    public ListTray(params IEnumerable<Widget> rows)
    {
        Size = Length.Fill;
        Color = Theme.Tray;
        Radius = Theme.Radius;
        Padding = (0, 4);
        List = Add(new ScrollList(rows, Theme.Gap) { Padding = (12, 8) });
    }

    public ScrollList List { get; }
}

/// <summary>Takes up the room that its neighbours in a row or column leave.</summary>
sealed class Spacer : Widget
{
    public Spacer() => Size = Length.Fill;
}

/// <summary>What an empty list shows: a picture and how to fill it.</summary>
sealed class EmptyNote : Column
{
    public EmptyNote(string picture, string advice)
    {
        Width = Length.Fill;
        Padding = (40, 50);
        Gap = 16;
        Children = [new Image(picture, 110) { Alpha = 0.6f }, Advice = new Text(advice) { Wrap = true, Color = Theme.QuietText }];
    }

    public Label Advice { get; }
}
