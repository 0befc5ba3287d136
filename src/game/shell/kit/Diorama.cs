/*
 * Layers one map's sky, far, near and ground pictures from back to front, puts the caller's
 * figures before them, and draws the frame last so that it covers the edges.
 */
namespace Zorblets.Game;

/// <summary>A window onto one of the battle maps, with figures standing on its ground. It fills the room it has.</summary>
sealed class Diorama : Widget
{
    const float Horizon = 110, LayerHeight = 230, Frame = 6;

    public Diorama(int map, Widget figures)
    {
        Size = Length.Fill;
        // Replaces whatever anchor and margin the caller gave the figures.
        figures.Anchor = Engine.Anchor.Bottom;
        figures.Margin = (0, 26);
        Add(new Widget
        {
            Size = Length.Fill,
            Margin = Frame - 1,
            ClipsChildren = true,
            Align = Engine.Anchor.Bottom,
            Children =
            [
                new Image($"bg_{map}_sky") { Fit = ImageFit.Cover },
                Strip($"bg_{map}_far", LayerHeight, Horizon - 2),
                Strip($"bg_{map}_near", LayerHeight, Horizon - 2),
                Strip($"bg_{map}_ground", LayerHeight, Horizon - LayerHeight),
                figures,
            ],
        });
        Add(new Box { Size = Length.Fill, Color = Color.Clear, Radius = 14, BorderColor = Theme.Well, BorderWidth = Frame });
    }

    /// <summary>
    /// A negative value sinks the strip: the ground's -120 leaves its top at 110, overlapping the
    /// far and near strips, which start at 108.
    /// </summary>
    static Image Strip(string picture, float height, float above) =>
        new(picture) { Height = height, Fit = ImageFit.Cover, Y = -above };
}
