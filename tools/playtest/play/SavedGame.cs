namespace Zorblets.Playtest;

/// <summary>A copy of what a machine had stored, to start other runs from.</summary>
sealed class SavedGame(Machine source)
{
    readonly KeyValuePair<string, object>[] entries = [.. source.Prefs.Entries];
    readonly DateTimeOffset time = source.Clock.GetUtcNow();

    /// <summary>Starts the game on it, in place of the one that is running, and goes to the main scene.</summary>
    public Player Resume(int seed)
    {
        var machine = new Machine(seed);
        machine.Clock.SetUtcNow(time);
        foreach (var (key, value) in entries)
        {
            if (value is int number)
                machine.Prefs.SetInt(key, number);
            else
                machine.Prefs.SetString(key, (string)value);
        }
        var player = Player.InLobby(machine);
        player.RequireLoadedClean();
        return player;
    }
}
