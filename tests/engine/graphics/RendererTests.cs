using SkiaSharp;

namespace Zorblets.Tests;

public class RendererTests
{
    // Skia smooths an edge a little differently where a clip cuts it.
    const int Tolerance = 48;

    [Theory]
    [InlineData(360, 640, false)]
    [InlineData(500, 531, false)]
    [InlineData(720, 1280, false)]
    [InlineData(720, 1280, true)]
    [InlineData(500, 531, true)]
    public void A_picture_that_is_kept_up_to_date_equals_one_drawn_afresh(int width, int height, bool inBands)
    {
        using var player = Player.InLobby(progress: Saves.LateGame);
        using var kept = new Picture(player.Director, width, height, inBands);

        Compare();
        player.Wait(3);
        Compare();
        var list = Player.ShownIn(player.OpenPanel(Panel.Lab)).OfType<ScrollList>().First();
        Compare();
        list.Offset = 77;
        Compare();
        player.ShowBoard();
        Compare();

        void Compare()
        {
            for (int look = 0; look < 3; look++)
            {
                player.Frames(5);
                using var fresh = new Picture(player.Director, width, height);
                int difference = kept.Draw().Zip(fresh.Draw(), (a, b) => Math.Abs(a - b)).Max();
                Assert.InRange(difference, 0, Tolerance);
            }
        }
    }

    [Theory]
    [InlineData(160, 320, false)]
    [InlineData(160, 320, true)]
    [InlineData(720, 1280, true)] // all of it changes, and is painted in bands
    public void A_round_shape_beside_a_change_is_painted_as_on_a_fresh_picture(int width, int height, bool inBands)
    {
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(width, height), new Dictionary<string, Template>());
        var sketch = new Sketch(washes: width > 160) { Size = Length.Fill };
        director.Spawn(sketch);
        using var kept = new Picture(director, width, height, inBands);

        for (int frame = 0; frame < 24; frame++)
        {
            sketch.Frame = frame;
            kept.Draw();
            using var fresh = new Picture(director, width, height);
            Assert.Equal(fresh.Draw(), kept.Draw());
        }
    }

    // The broken picture breaks only the engine's own copy, which needs these instructions.
    [TheoryNeeding(Instructions.Avx2)]
    [InlineData(true)] // in the band of the frame's own thread
    [InlineData(false)] // in another thread's
    public void A_band_that_cannot_be_painted_gives_up_the_frame_once_no_band_paints_and_the_next_is_whole(bool atTop)
    {
        const int Width = 256, Height = 512;
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(Width, Height), new Dictionary<string, Template>());
        using var broken = Breakage.Picture();
        var scene = new Breakage(broken, atTop) { Size = Length.Fill };
        director.Spawn(scene);
        using var kept = new Picture(director, Width, Height, inBands: true);

        var error = Assert.ThrowsAny<Exception>(kept.Draw);
        var shown = kept.Shown();
        Assert.IsType<IndexOutOfRangeException>(error.GetBaseException());
        scene.Breaks = false;
        using var fresh = new Picture(director, Width, Height);
        var whole = fresh.Draw();
        // The half that paints nothing broken was done when the frame gave up, so no thread painted on after it.
        var (top, bottom) = atTop ? (Height - Breakage.Split, Height) : (0, Breakage.Split);
        var rows = new Range(top * Width * 4, bottom * Width * 4);
        Assert.Equal(whole.AsSpan(rows), shown.AsSpan(rows));
        Assert.Equal(whole, kept.Draw());
    }

    /// <summary>
    /// A picture that cannot be painted and a box after it in one half; in the other, enough see-through discs that their
    /// band is still being painted when the broken picture is met.
    /// </summary>
    sealed class Breakage(Raster broken, bool atTop) : Widget
    {
        /// <summary>Rows this far from either end lie in the band of that end.</summary>
        public const int Split = 224;

        public bool Breaks { get; set; } = true;

        /// <summary>A picture whose map of where it is clear covers its first row alone, unlike any the game makes.</summary>
        public static Raster Picture()
        {
            using var whole = SKSurface.Create(new SKImageInfo(32, 32));
            whole.Canvas.Clear(new SKColor(200, 40, 40, 128));
            using var row = new SKBitmap(32, 1);
            using var pixels = row.PeekPixels();
            return new(whole.Snapshot(), new(0, 0, 1, 1), default, Inked.Of(PixelGrid.Of(pixels)!.Value));
        }

        protected override void Draw(Painter painter)
        {
            float broke = atTop ? 8 : Area.Height - Split + 8, discs = atTop ? Area.Height - Split : 0;
            if (Breaks)
                painter.Draw(broken, new(8, broke, 32, 32), Color.White);
            painter.Fill(new(100, broke + 60, 80, 80), 0, Color.White);
            for (int disc = 0; disc < 300; disc++)
                painter.Fill(new(disc % 40, discs + disc % 30, 200, Split - 40), 60, Color.Hex(0x3366ff).WithAlpha(0.05f));
        }
    }

    /// <summary>
    /// Still discs, and beside the first a bar that grows down by a pixel a frame, across the disc's rows; or else a
    /// ground whose colour changes all over at every frame.
    /// </summary>
    sealed class Sketch(bool washes) : Widget
    {
        public int Frame { get; set; }

        protected override void Draw(Painter painter)
        {
            if (washes)
                painter.Fill(new(0, 0, Area.Width, Area.Height), 0, Color.Hex(Frame % 2 == 0 ? 0x224466 : 0x264a6a));
            for (float y = 50.6f; y < Area.Height; y += 37.3f)
                painter.Fill(new(40.3f, y, 25, 25), 12.5f, Color.White);
            painter.Fill(new(20, 46, 19, 4 + Frame), 0, Color.Hex(0x3366ff));
        }
    }

    /// <param name="inBands">Painted on as many threads as the game paints with, straight into the pixels.</param>
    sealed class Picture(Director director, int width, int height, bool inBands = false) : IDisposable
    {
        // In bands at every frame that paints enough to share out, however quiet the scene.
        readonly Renderer renderer = new(director) { PixelsWorthBands = 1 };
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

        SKCanvas Canvas => field ??= surface.Canvas;

        SKPixmap Pixels => field ??= surface.PeekPixels();

        public byte[] Draw()
        {
            if (inBands)
                renderer.Draw(Pixels);
            else
                renderer.Draw(Canvas, new(width, height));
            return Shown();
        }

        /// <summary>The pixels as they are now.</summary>
        public byte[] Shown() => Pixels.GetPixelSpan().ToArray();

        public void Dispose()
        {
            renderer.Dispose();
            surface.Dispose();
        }
    }
}
