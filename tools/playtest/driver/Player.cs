namespace Zorblets.Playtest;

/// <summary>The game went wrong, or would not let the player do something.</summary>
sealed class PlaytestException(string message) : Exception(message);

/// <summary>Plays the real game without a window, by pointer and keys. Any logged error ends the run.</summary>
sealed partial class Player : IDisposable
{
    readonly Func<Platform, Providers, Director> start;

    /// <summary>Starts the game and runs its first frame, after which its managers stand.</summary>
    /// <param name="start">Runs something other than the game.</param>
    public Player(Machine? machine = null, Func<Platform, Providers, Director>? start = null)
    {
        this.start = start ?? ZorbletsGame.Start;
        Machine = machine ?? new();
        Launch();
    }

    public Machine Machine { get; }

    public Director Director { get; private set; } = null!;

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>
    /// A player in an empty scene, for trying the engine or a lone component. Game parts placed in it reach the same
    /// providers as in a game, rather than those that the last game in the process left behind.
    /// </summary>
    public static Player Sandbox(Machine? machine = null, Dictionary<string, Template>? scenes = null) =>
        new(machine, (platform, providers) =>
        {
            Providers.Current = providers;
            return new(platform, ZorbletsGame.Screen, scenes ?? []);
        });

    /// <summary>A player in a scene that holds only the managers and never moves on, for trying one part of the game.</summary>
    public static Player WithManagers(Machine? machine = null) => new(machine, (platform, providers) =>
        ZorbletsGame.Start(platform, providers, new() { [SceneName.Logo] = Managers.Build }));

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Machine.Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Director.Step(FrameTime);
            if (Machine.Log.Errors is [var first, ..])
            {
                Machine.Log.Errors.Clear();
                throw new PlaytestException(first);
            }
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <returns>The seconds it took.</returns>
    public float WaitUntil(Func<bool> condition, float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
                throw new PlaytestException($"Waited {timeout} s in {Director.SceneName} for {what}");
            Frames();
        }
        return frames * FrameTime;
    }

    /// <summary>Runs frames, with game time standing still, until work off the frame is done.</summary>
    public void WaitForWork(Func<bool> isDone,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        float frameTime = FrameTime;
        FrameTime = 0;
        try
        {
            if (!SpinWait.SpinUntil(() => { Frames(); return isDone(); }, TimeSpan.FromSeconds(30)))
                throw new PlaytestException($"Waited 30 s in {Director.SceneName} for {what}");
        }
        finally
        {
            FrameTime = frameTime;
        }
    }

    public void WaitForScene(string name, float timeout = 30) => WaitUntil(() => Director.SceneName == name, timeout, name);

    /// <summary>Minimises the window, lets time pass and restores it.</summary>
    public void StepAway(TimeSpan time)
    {
        Director.SetPaused(true);
        Machine.MoveClock(time);
        Director.SetPaused(false);
        Frames();
    }

    /// <summary>Closes the window, lets time pass and starts the game again on the same machine.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Director.Shutdown();
        Crash(away);
    }

    /// <summary>Ends the game without warning, lets time pass and starts it again on the same machine.</summary>
    public void Crash(TimeSpan away = default)
    {
        // Its music ends with its process, even where the next run plays on the same sound device.
        foreach (var source in Director.FindAll<AudioSource>())
            source.Stop();
        Machine.MoveClock(away);
        Launch();
    }

    public void Dispose() => Machine.Dispose();

    void Launch()
    {
        Director = start(Machine.ToPlatform(), Machine.ToProviders());
        Frames();
    }
}
