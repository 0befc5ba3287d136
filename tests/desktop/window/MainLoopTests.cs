/*
 * Runs MainLoop against a made-up window for 100 frames and checks on which of them it draws. A
 * table gives the frames on which the window is covered, uncovered or moved off the displays.
 * Screen applies these changes when the loop reads events, notes each drawing with its frame, and
 * quits the game on the last one.
 */
using Zorblets.Desktop;

namespace Zorblets.Tests;

public sealed class MainLoopTests
{
    const int Frames = 100;

    [Fact]
    public void A_window_out_of_sight_draws_nothing_while_the_game_steps_on_and_is_painted_whole_when_seen_again()
    {
        using var player = Player.InLobby();
        var game = player.Director;
        game.TargetFrameRate = 1000;
        // What becomes of the window, and on which frame.
        var changes = new Dictionary<int, Action<Sight>>
        {
            [10] = sight => sight.Cover(true),
            [30] = sight => sight.Cover(false),
            [50] = sight => sight.Place(onAnyDisplay: false),
            [60] = sight => sight.Place(onAnyDisplay: true),
            [70] = sight => sight.Cover(true),
            [75] = sight => sight.Place(onAnyDisplay: false), // uncovered below while still off every display
            [80] = sight => sight.Cover(false),
            [90] = sight => sight.Place(onAnyDisplay: true),
        };
        var screen = new Screen(game, (frame, sight) => changes.GetValueOrDefault(frame)?.Invoke(sight));
        // Reaching the lobby has already moved the clock, so frames and time are counted from
        // here.
        long firstFrame = game.Time.Frame;
        double began = game.Time.Elapsed;

        MainLoop.Run(game, screen);

        Assert.Empty(player.Machine.Log.Errors);
        Assert.Equal(Frames, game.Time.Frame - firstFrame);
        // At 1000 frames a second, 100 frames have to take at least 0.09 seconds, so hidden frames
        // keep the pace too. A slow computer may take longer.
        Assert.InRange(game.Time.Elapsed - began, 0.9 * Frames / game.TargetFrameRate, double.MaxValue);
        // The frame that closes the window is still drawn.
        int[] seen = [.. Range(1, 9), .. Range(30, 49), .. Range(60, 69), .. Range(90, Frames)];
        // Frame 80 uncovers the window while it is off every display, so drawing resumes at 90.
        Assert.Equal(seen, screen.Draws.Select(draw => draw.Frame));
        Assert.Equal([30, 60, 90], screen.Draws.Where(draw => draw.Whole).Select(draw => draw.Frame));
    }

    static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>A window whose sight changes on given frames, and that closes after <see cref="Frames"/>.</summary>
    sealed class Screen(Director game, Action<int, Sight> happen) : IGameScreen
    {
        readonly Sight sight = new();
        int frame;

        public List<(int Frame, bool Whole)> Draws { get; } = [];

        public bool IsSeen => sight.IsSeen;

        public void ReadEvents()
        {
            // The change comes before the drawing of the same frame, so covering on frame 10 makes
            // 9 the last one drawn.
            happen(++frame, sight);
            if (frame == Frames)
                game.Quit();
        }

        public void WaitForEvent() => throw new InvalidOperationException("The game was paused.");

        /// <summary>
        /// Sight asks for a whole picture on the first drawing after a return, so it is asked once
        /// for each drawing.
        /// </summary>
        public void Draw() => Draws.Add((frame, sight.TakeWholePicture()));
    }
}
