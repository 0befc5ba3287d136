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

    /// <param name="inBands">Painted on as many threads as the game paints with, straight into the pixels.</param>
    sealed class Picture(Director director, int width, int height, bool inBands = false) : IDisposable
    {
        readonly Renderer renderer = new(director);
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
