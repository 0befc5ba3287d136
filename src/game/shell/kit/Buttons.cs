namespace Zorblets.Game;

/// <summary>A raised button in the game's style, with any content. Handlers play their own sounds.</summary>
class PlateButton : Button
{
    public PlateButton(Action? clicked, Color? color = null)
    {
        Clicked = clicked;
        Color = color ?? Theme.Button;
        Radius = 16;
        BorderColor = Theme.Ink;
        BorderWidth = Theme.Border;
        Lip = 6;
        Glossy = true;
        Padding = new Edges(10, 6, 10, 11);
    }

    /// <summary>Off, the button is dimmed and does not answer.</summary>
    public bool Available
    {
        get => Enabled;
        set => (Enabled, Alpha) = (value, value ? 1 : Theme.Dimmed);
    }
}

/// <summary>A button with a caption, and an icon before it when one is given.</summary>
class TextButton : PlateButton
{
    public TextButton(string caption, Action? clicked, Color? color = null, string? icon = null) : base(clicked, color)
    {
        Width = 220;
        Height = 72;
        var row = Add(new Row());
        if (icon is not null)
            row.Add(new Image(icon, 38));
        Caption = row.Add(new Text(caption, 24) { Wrap = true });
    }

    public Label Caption { get; }
}

/// <summary>A square button with a picture. It is named after the picture.</summary>
class IconButton : PlateButton
{
    public IconButton(string icon, Action? clicked, Color? color = null) : base(clicked, color)
    {
        Name = icon;
        Size = 72;
        Padding = new Edges(10, 8, 10, 12);
        Icon = Add(new Image(icon));
    }

    public Image Icon { get; }

    public static IconButton Close(Action close) => new("icon_close", close, Theme.Danger) { Size = 64 };

    /// <summary>Stands beside a stock, and leads to where there is more of it.</summary>
    public static IconButton Plus(Action? clicked) =>
        new("icon_plus", clicked, Theme.Confirm) { Size = 44, Padding = new Edges(7, 5, 7, 9) };
}

/// <summary>A button that says what it does and what that costs.</summary>
class PriceButton : PlateButton
{
    public PriceButton(string caption, string currency, Action? clicked, Color? color = null)
        : base(clicked, color ?? Theme.Confirm)
    {
        Width = 170;
        Height = 96;
        Add(new Column
        {
            Gap = 2,
            Children =
            [
                Caption = Text.Value(caption),
                new Row { Gap = 6, Children = [Currency = new Image(currency, 28), Price = Text.Value()] },
            ],
        });
    }

    public Label Caption { get; }
    public Image Currency { get; }
    public Label Price { get; }
}

/// <summary>Stands where a row's button was when there is nothing left to do: "MAX", "Equipped", "Claimed".</summary>
sealed class Stamp : Well
{
    public Stamp(string text)
    {
        Width = 170;
        Height = 64;
        Padding = 8;
        Caption = Add(new Text(text, 24) { Color = Theme.Gold, Wrap = true });
    }

    public Label Caption { get; }
}

/// <summary>Buttons in equal places. An empty place keeps its room, so nothing slides under a second click.</summary>
sealed class ButtonRow : Row
{
    /// <param name="places">For each place, the buttons and stamps that take turns in it.</param>
    public ButtonRow(float height, params Widget[][] places)
    {
        Width = Length.Fill;
        Height = height;
        foreach (var place in places)
        {
            foreach (var button in place)
                button.Width = button.Height = Length.Fill;
            Add(new Widget { Size = Length.Fill, Children = place });
        }
    }
}
