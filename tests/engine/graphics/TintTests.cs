using SkiaSharp;

namespace Zorblets.Tests;

public sealed class TintTests
{
    [Theory]
    [InlineData(0xffd24a, 1.0f)]
    [InlineData(0x5ab0ff, 0.45f)]
    public void A_picture_that_keeps_its_tint_is_drawn_as_it_was_through_the_filter(int rgb, float alpha)
    {
        using var machine = new Machine();
        var platform = machine.ToPlatform() with { Sprites = new SpriteLibrary(new Glow(), "art", inBackground: false) };
        var director = new Director(platform, new(64, 64), new Dictionary<string, Template>());
        var glow = new Image("glow", 64) { Color = Color.Hex(rgb), Alpha = alpha };
        director.Spawn(glow);
        using var renderer = new Renderer(director) { Background = Color.Hex(0x336699) };
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));

        // The first draw asks for the tint once and filters; the next ones are drawn from tinted pixels.
        var filtered = Draw();
        var copied = Draw();
        int difference = filtered.Zip(copied, (a, b) => Math.Abs(a - b)).Max();
        // The tint and the alpha are rounded one after the other instead of together.
        Assert.InRange(difference, 0, 2);
        Assert.NotEqual(Draw(blank: true), copied);

        byte[] Draw(bool blank = false)
        {
            renderer.Forget();
            if (blank)
                glow.Active = false;
            renderer.Draw(surface.Canvas, new(64, 64));
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    /// <summary>A white disc that fades to clear, so that every level of alpha is tinted.</summary>
    sealed class Glow : IAssets
    {
        public string ReadText(string path) => """
            <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
              <defs>
                <radialGradient id="g">
                  <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
                </radialGradient>
              </defs>
              <circle cx="16" cy="16" r="16" fill="url(#g)"/>
            </svg>
            """;

        public IEnumerable<string> List(string folder) => ["art/glow.svg"];
    }
}
