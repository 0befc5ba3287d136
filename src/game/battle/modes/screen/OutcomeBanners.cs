/*
 * Builds the two banners shown in the ClearWait and FailWait states. Both go through Banner, which
 * stacks an emblem over a word in a coloured frame; victory pops in among scattered stars and
 * confetti, while defeat sinks into place over a darkened field. Each banner carries its own
 * sound.
 */
namespace Zorblets.Game;

/// <summary>What hangs over the field between the last blow and the card that follows it.</summary>
static class OutcomeBanners
{
    /// <summary>
    /// At t = 0 the banner is transparent, level and 90 off its place; at t = 1 it is opaque, in
    /// place and tilted by -4.
    /// </summary>
    static readonly Clip Slump =
        new(0.7f, t => new() { Offset = new(0, 90 * (1 - Ease.OutBack(t))), Rotation = -4 * t, Alpha = t });

    public static Widget Victory() => Banner(ModeText.Victory, Theme.Gold, Motions.Pop,
    [
        new Showcase("icon_trophy", 220),
        .. UiEffects.Scatter("fx_star", Theme.Gold, count: 12, size: 54, reach: 330, seconds: 1.4f),
        .. UiEffects.Scatter("fx_confetti", Theme.Danger, count: 9, size: 60, reach: 250, seconds: 1.8f),
    ]).WithSound(Sounds.Clear);

    public static Widget Defeat() => new Box
    {
        Size = Length.Fill,
        Color = Theme.Well.WithAlpha(0.5f),
        Intro = Motions.FadeIn with { Seconds = 0.6f },
        Children = [Banner(ModeText.Defeat, Theme.Danger, Slump, new Image("icon_battle", 170) { Color = Theme.QuietText })],
    }.WithSound(Sounds.Fail);

    /// <summary>
    /// The negative gap pulls the word's plate 14 over the emblem's 220 square, so the two read as
    /// one sign.
    /// </summary>
    static Column Banner(int word, Color color, Clip entrance, params Node[] emblem) => new()
    {
        Anchor = Anchor.Top,
        Margin = (0, 30),
        Gap = -14,
        Intro = entrance,
        Children =
        [
            new Widget { Size = 220, Children = emblem },
            new Plate(Theme.Well.WithAlpha(0.92f))
            {
                Padding = (56, 10),
                Radius = 32,
                BorderColor = color,
                Children = [new Text(Texts.Get(word), 64) { Color = color }],
            },
        ],
    };
}
