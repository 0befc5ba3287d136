namespace Zorblets.Game;

/// <summary>
/// The frame of a lobby panel: a heading, a close button and the content. It fills the room between the two bars.
/// </summary>
sealed class PanelFrame : Box
{
    public PanelFrame(string heading, Action close, Widget content)
    {
        Size = Length.Fill;
        Margin = new Edges(Top: Theme.TopBar, Bottom: Theme.BottomBar);
        Color = Theme.Well;
        Padding = 8;

        var closeButton = IconButton.Close(close);
        closeButton.Anchor = Engine.Anchor.Right;
        var title = new Text(heading, 36) { Margin = (76, 0) };
        Add(new Plate(Theme.Panel)
        {
            Size = Length.Fill,
            Radius = 24,
            Padding = 14,
            Children = [new Page(new Widget { Width = Length.Fill, Children = [title, closeButton] }, content)],
        });
    }
}

/// <summary>A pop-up: its parts one below the other on a plate that eases in. It dims the screen and takes every press.</summary>
class Card : Box
{
    /// <param name="heading">Empty for a card without one.</param>
    public Card(string heading, params Node[] parts)
    {
        Size = Length.Fill;
        Order = Layer.Card;
        Color = Theme.Scrim;
        Intro = Motions.FadeIn;

        Heading = new Text(heading, 36) { Color = Theme.Gold, Wrap = true, Active = heading.Length > 0 };
        Plate = Add(new Plate(Theme.Panel)
        {
            Width = 620,
            Radius = 28,
            BorderColor = Theme.Button,
            BorderWidth = 5,
            Padding = 26,
            Intro = Motions.EaseIn,
            Children = [new Column { Width = Length.Fill, Gap = 18, Children = [Heading, .. parts] }],
        });
    }

    public Label Heading { get; }

    public Box Plate { get; }

    /// <summary>A card that asks before something is done.</summary>
    public static Card Question(string heading, string question, Action yes, Action no) => new(
        heading,
        Text.Body(question),
        new Row
        {
            Gap = 20,
            Children =
            [
                new TextButton(Texts.Get(CommonText.No), no),
                new TextButton(Texts.Get(CommonText.Yes), yes, Theme.Confirm),
            ],
        });
}

/// <summary>A prize on show: its picture in front of a glow and slowly turning rays.</summary>
sealed class Showcase : Widget
{
    public Showcase(string picture, float size = 280)
    {
        Size = size;
        Children =
        [
            Rays = new Image("fx_rays", size * 1.15f) { Loop = Motions.Spin(14), Color = Theme.Gold, Alpha = 0.45f },
            Glow = new Image("fx_glow", size) { Color = Theme.Gold, Alpha = 0.6f },
            Picture = new Image(picture, size * 0.7f) { Pivot = new(0.5f, 0.94f), Loop = Motions.Breathe },
        ];
    }

    public Image Rays { get; }
    public Image Glow { get; }
    public Image Picture { get; }

    public void SetColor(Color color) => Rays.Color = Glow.Color = color;
}
