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
        using var kept = new Renderer(player.Director);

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
                using var fresh = new Renderer(player.Director);
                int difference = PixelsOf(kept).Zip(PixelsOf(fresh), (a, b) => Math.Abs(a - b)).Max();
                Assert.InRange(difference, 0, Tolerance);
            }
        }

        byte[] PixelsOf(Renderer renderer)
        {
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            renderer.Draw(canvas, new(width, height));
            return bitmap.Bytes;
        }
    }
}
