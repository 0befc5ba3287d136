namespace Zorblets.Playtest;

/// <summary>Where the player stood at some second of a run.</summary>
readonly record struct Standing(double Seconds, int Level, int Stage, int Power, int Creatures, int ModeClears, int Quest)
{
    public static Standing Now(double seconds) => new(
        seconds,
        Record.playerLevel,
        Record.Max_Stage,
        Rules.Get_Total_Dps(),
        Rules.Check_Book_Zorblet_On_numb(),
        Record.Max_Mode_Clear.Sum() + Record.Max_Tower.Sum(),
        FastQuest.instance.Now_Quest_Index());

    public bool IsAheadOf(Standing before) =>
        Level > before.Level || Stage > before.Stage || Creatures > before.Creatures || ModeClears > before.ModeClears;
}

/// <summary>The course of a run, from the launch of the game.</summary>
sealed class Timeline(Machine machine)
{
    const double SampleSeconds = 2;

    readonly DateTimeOffset launch = machine.Clock.GetUtcNow();

    public double Seconds => (machine.Clock.GetUtcNow() - launch).TotalSeconds;
    public List<Standing> Standings { get; } = [];
    public Dictionary<Feature, double> FirstUses { get; } = [];

    /// <summary>By battle mode, the stored game as it was when the mode opened.</summary>
    public Dictionary<int, SavedGame> Openings { get; } = [];

    public void Note(Feature feature) => FirstUses.TryAdd(feature, Seconds);

    public void Watch()
    {
        if (Standings is [.., var last] && Seconds - last.Seconds < SampleSeconds)
            return;
        Standings.Add(Standing.Now(Seconds));
        foreach (var mode in Mode.All.Where(mode => mode.IsOpen && !Openings.ContainsKey(mode.Number)))
            Openings[mode.Number] = new(machine);
    }

    /// <returns>The second at which it first held.</returns>
    public double? When(Func<Standing, bool> holds) => Standings.Where(holds).Select(at => (double?)at.Seconds).FirstOrDefault();

    /// <summary>The longest stretch in which nothing moved on: how it began, and its seconds.</summary>
    public (Standing From, double Seconds) LongestWait(Func<Standing, Standing, bool> hasMovedOn)
    {
        var since = Standings[0];
        var longest = (From: since, Seconds: 0.0);
        foreach (var now in Standings)
        {
            if (now.Seconds - since.Seconds > longest.Seconds)
                longest = (since, now.Seconds - since.Seconds);
            if (hasMovedOn(now, since))
                since = now;
        }
        return longest;
    }
}
