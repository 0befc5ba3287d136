namespace Zorblets.Desktop;

/// <summary>What the main loop needs of a window.</summary>
public interface IGameScreen
{
    /// <summary>Whether any of it can be seen. A game that cannot be seen steps on, but draws nothing.</summary>
    bool IsSeen { get; }

    /// <summary>Hands the game everything that happened since the last call.</summary>
    void ReadEvents();

    /// <summary>Sleeps until something happens.</summary>
    void WaitForEvent();

    /// <summary>Shows the game as it stands.</summary>
    void Draw();
}

public static class MainLoop
{
    /// <summary>Plays a game until it asks to quit. Minimised, it sleeps; covered, it only stops drawing.</summary>
    public static void Run(Director game, IGameScreen screen)
    {
        var pacer = new FramePacer();
        while (!game.QuitRequested)
        {
            if (game.IsPaused)
            {
                screen.WaitForEvent();
                screen.ReadEvents();
                pacer.Restart();
                continue;
            }
            float seconds = pacer.NextFrame(game.TargetFrameRate);
            screen.ReadEvents();
            if (game.IsPaused)
                continue;
            game.Step(seconds);
            if (screen.IsSeen)
                screen.Draw();
        }
    }
}
