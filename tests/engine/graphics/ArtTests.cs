using System.Diagnostics;
using SkiaSharp;

namespace Zorblets.Tests;

public sealed class ArtTests
{
    [Fact]
    public void A_picture_that_is_read_off_the_frame_holds_up_no_frame_and_is_drawn_once_it_is_ready()
    {
        var art = new SlowArt();
        using var machine = new Machine();
        var platform = machine.ToPlatform() with { Sprites = new SpriteLibrary(art, "art", inBackground: true) };
        var director = new Director(platform, new(64, 64), new Dictionary<string, Template>());
        director.Spawn(new Image("red"));
        using var renderer = new Renderer(director);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));

        var clock = Stopwatch.StartNew();
        Assert.Equal(SKColors.Black, Draw());
        Assert.Equal(SKColors.Black, Draw());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));

        art.Open.Set();
        Assert.True(SpinWait.SpinUntil(() => Draw() == SKColors.Red, TimeSpan.FromSeconds(30)));

        SKColor Draw()
        {
            renderer.Draw(surface.Canvas, new(64, 64));
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(32, 32);
        }
    }

    [Fact]
    public void A_window_being_resized_keeps_few_sizes_of_a_picture_and_shows_it_sharp_at_the_last()
    {
        var art = new SlowArt();
        art.Open.Set();
        using var machine = new Machine();
        var sprites = new SpriteLibrary(art, "art", inBackground: false);
        var platform = machine.ToPlatform() with { Sprites = sprites };
        var director = new Director(platform, new(64, 64), new Dictionary<string, Template>());
        director.Spawn(new Image("red"));
        using var renderer = new Renderer(director);

        for (int width = 100; width < 300; width++)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, width));
            renderer.Draw(surface.Canvas, new(width, width));
            using var pixels = surface.PeekPixels();
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(width / 2, 0));
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(width / 2, width - 1));
        }
        Assert.InRange(sprites.Find("red")!.KeptSizes, 1, 4);
    }

    /// <summary>One red square, whose file cannot be read until it is let through.</summary>
    sealed class SlowArt : IAssets
    {
        public ManualResetEventSlim Open { get; } = new(false);

        public string ReadText(string path)
        {
            Open.Wait(TimeSpan.FromSeconds(30));
            return """
                <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="red"/></svg>
                """;
        }

        public IEnumerable<string> List(string folder) => ["art/red.svg"];
    }
}
