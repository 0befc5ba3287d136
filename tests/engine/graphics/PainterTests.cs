/*
 * Draws a picture whose scale changes between frames, and checks through Renderer.Changed that a
 * change too small to move an edge to another pixel causes no repaint.
 */
using SkiaSharp;

namespace Zorblets.Tests;

public sealed class PainterTests
{
    const int Side = 200;

    [Theory]
    [InlineData(1.06f, 1.063f, false)] // its edges move a sixth of a pixel
    [InlineData(1.06f, 1.08f, true)]
    [InlineData(-1.06f, -1.063f, false)] // mirrored
    [InlineData(-1.06f, -1.08f, true)]
    public void A_stretched_picture_is_painted_again_only_once_an_edge_reaches_another_pixel(
        float before, float after, bool repaints)
    {
        using var machine = new Machine();
        var platform = machine.ToPlatform() with { Sprites = new SpriteLibrary(new Square(), "art", inBackground: false) };
        var director = new Director(platform, new(Side, Side), new Dictionary<string, Template>());
        float swell = before;
        // The loop reads swell anew at each frame, so assigning it below rescales the picture. A
        // width of 100 goes from 106 to 106.3 or to 108, moving each side by 0.15 or 1. Only x
        // takes the sign, so a negative swell mirrors left to right.
        director.Spawn(new Image("red", 100) { Loop = new(1, _ => new() { Scale = new(swell, Math.Abs(swell)) }) });
        using var renderer = new Renderer(director);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));

        renderer.Draw(surface.Canvas, new(Side, Side));
        renderer.Draw(surface.Canvas, new(Side, Side));
        // Nothing has changed since the frame before, so whatever is repainted later comes from
        // the new scale.
        Assert.True(renderer.Changed.IsEmpty);
        swell = after;
        renderer.Draw(surface.Canvas, new(Side, Side));
        Assert.Equal(repaints, !renderer.Changed.IsEmpty);
    }

    sealed class Square : IAssets
    {
        public string ReadText(string path) => """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="red"/></svg>
            """;

        public IEnumerable<string> List(string folder) => ["art/red.svg"];
    }
}
