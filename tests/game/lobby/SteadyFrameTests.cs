using SkiaSharp;

namespace Zorblets.Tests;

public sealed class SteadyFrameTests
{
    const int Frames = 600;

    /// <summary>
    /// An idle game is left running for hours, so its frames should leave the collector next to nothing: in the late-game
    /// lobby's own fight, drawn as on the processor, most frames allocate nothing and three in four at most a changed
    /// caption's text.
    /// </summary>
    [Fact]
    public void Most_frames_of_the_lobbys_fight_allocate_nothing()
    {
        using var player = Player.InLobby(progress: Saves.LateGame);
        player.CloseCards();
        using var renderer = new Renderer(player.Director);
        using var surface = SKSurface.Create(new SKImageInfo((int)ZorbletsGame.Screen.X, (int)ZorbletsGame.Screen.Y));
        using var pixels = surface.PeekPixels();
        // Long enough for the art to be drawn once and for the compiler to settle on its final code.
        for (int frame = 0; frame < Frames; frame++)
            Frame();

        var allocated = new long[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(allocated);
        Assert.Equal(0, allocated[Frames / 2]);
        Assert.InRange(allocated[Frames * 3 / 4], 0, 512);

        void Frame()
        {
            player.Frames();
            renderer.Draw(pixels);
        }
    }
}
