namespace Zorblets.Playtest;

/// <summary>Does things to the game at random, and checks after each that it is still sound. A seed repeats exactly.</summary>
sealed partial class Monkey(Player player, int seed, Coverage coverage)
{
    const string HatchButton = "Hatch";
    const int KeptActions = 25;
    const float SecondsBetweenRoundTrips = 10, SecondsBetweenTripsHome = 240;

    // Apart from the game's own numbers, so that a change to the monkey alters no drop or draw.
    readonly Random random = new(seed);
    readonly Queue<string> trail = [];
    double earlierRuns = -player.Director.Time.RealElapsed;

    public int Actions { get; private set; }

    /// <summary>Seconds played, over all restarts.</summary>
    double Elapsed => earlierRuns + player.Director.Time.RealElapsed;

    bool InLobby => player.Director.SceneName == SceneName.GamePlay;

    /// <exception cref="PlaytestException">A fault, with the seed, the time and the actions that led to it.</exception>
    public void Play(float seconds)
    {
        try
        {
            for (double nextRoundTrip = 0, nextTripHome = SecondsBetweenTripsHome; Elapsed < seconds;)
            {
                if (IsDue(ref nextRoundTrip, SecondsBetweenRoundTrips))
                    Require(Audit.RoundTrip());
                if (IsDue(ref nextTripHome, SecondsBetweenTripsHome))
                    GoHome();
                Do(Pick(Habits, habit => habit.Weight).Act);
            }
            GoHome();
            Restart();
        }
        catch (Exception error)
        {
            throw new PlaytestException($"""
                Seed {seed} failed at {Stamp()}: {(error is PlaytestException ? error.Message : error)}
                The last actions:
                {string.Join('\n', trail)}
                """);
        }
    }

    static void Require(IEnumerable<string> faults)
    {
        if (faults.ToList() is [_, ..] found)
            throw new PlaytestException(string.Join("; ", found));
    }

    bool IsIn(int layer) => InLobby && Lobby.State_All == layer;

    bool IsDue(ref double time, float period)
    {
        if (Elapsed < time)
            return false;
        time = Elapsed + period;
        return true;
    }

    void Do(Action<Monkey> act)
    {
        Actions++;
        player.FrameTime = 1f / player.Director.TargetFrameRate;
        act(this);
        Pass(0);
        Require([.. Audit.Amounts(), .. Audit.Levels(), .. Audit.RuneBags()]);
    }

    /// <summary>Lets at least one frame pass. A game that has quit is started again.</summary>
    void Pass(float seconds)
    {
        double end = Elapsed + seconds;
        do
        {
            if (player.Director.QuitRequested)
                Restart();
            player.Frames();
            coverage.Note(player);
        }
        while (Elapsed < end || player.Director.Input.HasPendingEvents);
    }

    void Note(string action)
    {
        trail.Enqueue($"  {Stamp()} [{Coverage.Place(player)}] {action}");
        if (trail.Count > KeptActions)
            trail.Dequeue();
    }

    string Stamp() => $"{(int)Elapsed / 60}:{Elapsed % 60:00.00}";

    float Between(float least, float most) => least + random.NextSingle() * (most - least);

    bool OneIn(int chances) => random.Next(chances) == 0;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
