namespace Zorblets.Game;

/// <summary>
/// The player's account: leaderboards, achievements and saved games. All but <see cref="SignIn"/> need a signed-in player.
/// No task throws; a routine picks the answer up on the main loop with <see cref="Wait.For"/>.
/// </summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerName { get; }

    void SignIn();

    void SignOut();

    void ReportScore(string board, long score);

    /// <returns>The player's place counted from 1; 0 without a score.</returns>
    Task<int> LoadRank(string board);

    void Unlock(string achievement);

    /// <param name="board">Unset, all of them.</param>
    void ShowLeaderboards(string? board = null);

    void ShowAchievements();

    Task<CloudReply> Open(string name);

    /// <summary>Replaces all the data of a saved game.</summary>
    Task<CloudReply> Write(SavedGame game, byte[] data);

    Task<CloudReply> Read(SavedGame game);
}

/// <param name="Modified">In local time; unset until it is first written.</param>
public sealed record SavedGame(string Name, DateTime? Modified);

/// <summary>The saved game as it now stands, or why it could not be reached.</summary>
public sealed record CloudReply(SavedGame? Game, byte[] Data, string? Error = null)
{
    public static CloudReply Failed(string error) => new(null, [], error);
}
