/*
 * Shows a map's picture at a fixed shape, with the frame as the later child so that it covers the
 * picture's edges.
 */
namespace Zorblets.Game;

/// <summary>The picture of a battle map in a rounded frame.</summary>
sealed class MapCard : Widget
{
    const float Aspect = 1.6f, Frame = 5;

    public MapCard(int map, float width)
    {
        Width = width;
        // A width of 160 gives a height of 100.
        Height = width / Aspect;
        IgnoresPointer = true;
        Children =
        [
            Picture = new Image(PictureOf(map)) { Fit = ImageFit.Cover, Margin = Frame - 1 },
            new Box { Size = Length.Fill, Color = Color.Clear, Radius = 13, BorderColor = Theme.Ink, BorderWidth = Frame },
        ];
    }

    public Image Picture { get; }

    public static string PictureOf(int map) => $"MAP_{map}";
}
