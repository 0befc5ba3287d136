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

        Assert.Equal(SKColors.Black, Draw());
        Assert.Equal(SKColors.Black, Draw());
        // Neither frame waited for the file, which cannot be read until it is let through.
        Assert.False(art.IsRead);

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

    [Fact]
    public void A_picture_standing_in_for_a_size_being_made_lives_until_its_frame_is_drawn()
    {
        var art = new SlowArt();
        art.Open.Set();
        using var machine = new Machine();
        var sprites = new SpriteLibrary(art, "art", inBackground: true);
        var platform = machine.ToPlatform() with { Sprites = sprites };
        var director = new Director(platform, new(128, 64), new Dictionary<string, Template>());
        var shelf = new Shelf(sprites.Find("red")!) { Size = Length.Fill };
        director.Spawn(shelf);
        using var renderer = new Renderer(director);
        using var surface = SKSurface.Create(new SKImageInfo(128, 64));

        // Three sizes, the last of them drawn longest ago, so that the room for a fourth is made by dropping it.
        int[][] frames = [[8], [10], [12], [14], [10, 12], [], []];
        foreach (var widths in frames)
            Draw(widths);
        // 14 stands in while 16 is made; once 16 is ready, 18 makes room in the same frame, while a mark holds 14.
        Draw([16, 18]);

        using var pixels = surface.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(8, 8));
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(40, 8));

        void Draw(int[] widths)
        {
            shelf.Widths = widths;
            renderer.Draw(surface.Canvas, new(128, 64));
        }
    }

    /// <summary>
    /// One picture at each width in a row, each asked for only once what was asked for before it has been made, so that
    /// which raster a mark is given does not hang on the art thread's pace.
    /// </summary>
    sealed class Shelf(Art art) : Widget
    {
        public int[] Widths { get; set; } = [];

        protected override void Draw(Painter painter)
        {
            float left = 0;
            foreach (int width in Widths)
            {
                painter.Draw(art, new(left, 0, width, width), Color.White);
                using var made = new ManualResetEventSlim();
                art.Library.Do(made.Set);
                made.Wait();
                left += 32;
            }
        }
    }

    /// <summary>One red square, whose file cannot be read until it is let through, or half a minute has passed.</summary>
    sealed class SlowArt : IAssets
    {
        volatile bool isRead;

        public ManualResetEventSlim Open { get; } = new(false);

        /// <summary>Whether a read has ended.</summary>
        public bool IsRead => isRead;

        public string ReadText(string path)
        {
            Open.Wait(TimeSpan.FromSeconds(30));
            isRead = true;
            return """
                <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="red"/></svg>
                """;
        }

        public IEnumerable<string> List(string folder) => ["art/red.svg"];
    }
}
