namespace Zorblets.Game;

/// <summary>The colours that tell one offer from the next.</summary>
static class ShopTint
{
    public static readonly Color Gem = Color.Hex(0x3fb8f5), Gold = Color.Hex(0xffa826), Ruby = Color.Hex(0xff4f7b);
    public static readonly Color Royal = Color.Hex(0xc257ff), Leaf = Color.Hex(0x3fd07a), Mint = Color.Hex(0x3cc9b5);

    /// <summary>The colours of rarities and elements are too pure to fill a whole card.</summary>
    public static Color Softened(Color color) => color.Mix(Theme.Button, 0.35f);
}

/// <summary>A tinted surface on which something for sale stands in a glow.</summary>
abstract class ShopPlate : Box
{
    readonly Image glow;

    protected ShopPlate(string picture, float size, string name, Color tint)
    {
        Width = Length.Fill;
        Radius = Theme.Radius;
        BorderWidth = 3;
        Picture = new Image(picture, size);
        glow = new Image("fx_glow", size * 1.5f) { Margin = -size / 4, Alpha = 0.75f };
        Stand = new Widget { Size = size, IgnoresPointer = true, Children = [glow, Picture] };
        Title = new Text(name, 22);
        SetColor(tint);
    }

    public Image Picture { get; }
    public Label Title { get; }

    protected Widget Stand { get; }

    public void SetColor(Color tint)
    {
        (Color, BorderColor) = (Theme.Ink.Mix(tint, 0.38f), Theme.Card.Mix(tint, 0.75f));
        glow.Color = tint.Mix(Color.White, 0.35f);
    }

    /// <summary>Sets the picture afloat in front of turning rays.</summary>
    public void Shine()
    {
        glow.Add(new Image("fx_rays") { Color = Theme.Gold, Alpha = 0.6f, Loop = Motions.Spin(18) });
        Picture.Loop = Motions.Float(4, 2.6f);
    }

    /// <summary>A place of a fixed size in which buttons and stamps take turns.</summary>
    public static Widget Place(Length width, float height, params Widget[] faces)
    {
        foreach (var face in faces)
            face.Width = face.Height = Length.Fill;
        return new Widget { Width = width, Height = height, Children = faces };
    }
}

/// <summary>An upright card for a grid: name, picture, details and button, one below the other.</summary>
sealed class ShopCard : ShopPlate
{
    public ShopCard(string picture, float size, string name, Color tint, params Widget[] below) : base(picture, size, name, tint)
    {
        Padding = 10;
        Title.FontSize = 20;
        var heading = new Widget { Height = 28, Children = [Title] };
        Add(new Column { Width = Length.Fill, Gap = 5, Children = [heading, Stand, .. below] });
    }
}

/// <summary>A card across the page: picture on the left, name and details in the middle, buttons on the right.</summary>
sealed class ShopBanner : ShopPlate
{
    public const float ButtonWidth = 156, ButtonHeight = 72;

    public ShopBanner(string picture, string name, Color tint, Widget[] details, Widget action, float size = 116)
        : base(picture, size, name, tint)
    {
        Padding = (14, 12);
        Title.FontSize = 26;
        Add(new Row { Width = Length.Fill, Gap = 14, Children = [Stand, new Details([Title, .. details]), action] });
    }

    public static Widget Buttons(params Widget[] faces) => Place(ButtonWidth, ButtonHeight, faces);
}

/// <summary>Small parts that the shop's pages share.</summary>
static class ShopParts
{
    /// <summary>A sentence on a tinted card.</summary>
    public static Text Pitch(string text) => new(text, 18) { Wrap = true, Align = Anchor.Left };

    /// <summary>A line over the offers that belong together.</summary>
    public static Text Section(int heading) =>
        new(Texts.Get(heading), 24) { Color = Theme.Gold, Anchor = Anchor.Left, Margin = new Edges(Left: 6, Top: 2) };

    public static Counter Purse(string icon, Func<double> owned) => new(icon, owned) { Width = 170 };

    /// <summary>The contents of a pack, each in a small frame.</summary>
    public static Row Contents(IEnumerable<Goods> contents) => new() { Gap = 5, Children = [.. contents.Select(Chip)] };

    static Well Chip(Goods goods)
    {
        var picture = new Image(goods.Picture, 42) { Margin = (8, 0) };
        var face = new Column { Gap = 0, Children = [picture, new Text(goods.Caption, 17)] };
        return new() { Height = 72, Padding = (7, 3), Children = [face] };
    }
}

/// <summary>A button that shows nothing but its price.</summary>
sealed class PriceTag : PlateButton
{
    public PriceTag(string currency, double price, Action clicked) : base(clicked, Theme.Confirm)
    {
        Width = Length.Fill;
        Height = 60;
        Price = Add(new Amount(currency, Rules.Get_String_Number_Gold(price))).Value;
    }

    public Label Price { get; }
}
