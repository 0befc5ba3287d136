using SkiaSharp;

namespace Zorblets.Tests;

public class RendererTests
{
    // Skia smooths an edge a little differently where a clip cuts it.
    const int Tolerance = 48;

    [Theory]
    [InlineData(360, 640)]
    [InlineData(500, 531)]
    public void A_picture_that_is_kept_up_to_date_equals_one_drawn_afresh(int width, int height)
    {
        using var player = Player.InLobby(progress: Saves.LateGame);
        using var kept = new Picture(player.Director, width, height);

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

    sealed class Picture(Director director, int width, int height) : IDisposable
    {
        readonly Renderer renderer = new(director);
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

        SKCanvas Canvas => field ??= surface.Canvas;

        public byte[] Draw()
        {
            renderer.Draw(Canvas, new(width, height));
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }

        public void Dispose()
        {
            renderer.Dispose();
            surface.Dispose();
        }
    }
}
