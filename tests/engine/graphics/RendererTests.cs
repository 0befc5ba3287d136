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
            return Pixels.GetPixelSpan().ToArray();
        }

        public void Dispose()
        {
            renderer.Dispose();
            surface.Dispose();
        }
    }
}
