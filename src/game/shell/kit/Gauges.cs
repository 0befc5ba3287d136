namespace Zorblets.Game;

/// <summary>A picture in a dark frame, with a small caption such as a level along its lower edge.</summary>
class IconFrame : Well
{
    public IconFrame(string picture, float size = 112)
    {
        Size = size;
        BorderWidth = 3;
        Children =
        [
            Icon = new Image(picture, size * 0.78f),
            Caption = new Text("", 20) { Anchor = Engine.Anchor.Bottom, Margin = (4, 2), Color = Theme.Gold },
        ];
    }

    public Image Icon { get; }
    public Label Caption { get; }

    /// <summary>Tints the frame, as by rarity.</summary>
    public void SetColor(Color color) => (BorderColor, Color) = (color, Theme.Well.Mix(color, 0.2f));
}

/// <summary>A bar in the game's style with a caption on it.</summary>
class Gauge : Bar
{
    public Gauge(Color? color = null, float height = 28)
    {
        Width = Length.Fill;
        Height = height;
        Color = color ?? Theme.Confirm;
        TrackColor = Theme.Well;
        Inset = Math.Min(3, height / 5);
        Caption = Add(new Text("", 17) { Margin = (8, -8) });
    }

    public Label Caption { get; }
}

/// <summary>An icon and a number, side by side.</summary>
class Amount : Row
{
    public Amount(string icon, string value = "", float size = 22)
    {
        Gap = 5;
        Children = [Icon = new Image(icon, size * 1.4f), Value = new Text(value, size)];
    }

    public Image Icon { get; }
    public Label Value { get; }
}

/// <summary>How much of something the player owns: its icon and the amount on a dark pill.</summary>
class Counter : Well
{
    public Counter(string icon)
    {
        Width = Length.Fill;
        Height = 44;
        Radius = 22;
        Padding = new Edges(Left: 2, Right: 14);
        Add(new Row
        {
            Width = Length.Fill,
            Gap = 4,
            Children = [Icon = new Image(icon, 42), Value = new Text { Width = Length.Fill, Align = Engine.Anchor.Right }],
        });
    }

    /// <summary>A counter that keeps itself up to date.</summary>
    public Counter(string icon, Func<double> owned) : this(icon) =>
        this.Bind(_ => Value.Text = Rules.Get_String_Number_Gold(owned()));

    public Image Icon { get; }
    public Label Value { get; }
}

/// <summary>A line to type into.</summary>
sealed class TextField : TextInput
{
    public TextField(string hint) : base(new Text("", 26), new Text(hint) { Color = Theme.QuietText, Alpha = 0.6f })
    {
        Width = Length.Fill;
        Height = 68;
        Color = Theme.Well;
        Radius = 14;
        BorderColor = Theme.Button;
        BorderWidth = 3;
        Padding = (18, 0);
        Align = Engine.Anchor.Left;
    }
}
