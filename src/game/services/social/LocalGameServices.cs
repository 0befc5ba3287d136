namespace Zorblets.Game;

/// <summary>
/// The game services of the desktop: files in the folder that the settings name. Synced between computers, that folder carries
/// the saved game along, and the profiles in it meet on the leaderboards.
/// </summary>
/// <param name="inBackground">Off, the disk is used at once, so that a run repeats exactly.</param>
public sealed class LocalGameServices(string playerName, bool inBackground) : IGameServices, IDisposable
{
    const int KeptSaves = 2;

    static readonly TimeSpan LongestWaitOnQuit = TimeSpan.FromSeconds(5);

    // Jobs run one after the other, so the last save asked for is the one that stays.
    Task lastJob = Task.CompletedTask;
    string folder = "";
    ProfileFiles profiles = null!;

    public bool IsSignedIn { get; private set; }

    public string PlayerName => playerName;

    public void SignIn()
    {
        folder = Path.Combine(Host.Device.DataFolder, Settings.Current.GameServices.Folder);
        profiles = new(folder, Host.Device.UniqueId, playerName);
        IsSignedIn = true;
    }

    public void SignOut() => IsSignedIn = false;

    public void ReportScore(string board, long score) => ChangeProfile(profile => profile.Raise(board, score));

    public void Unlock(string achievement)
    {
        var today = DateOnly.FromDateTime(Host.Now);
        ChangeProfile(profile => profile.Achievements.TryAdd(achievement, today));
    }

    public Task<int> LoadRank(string board) => Queue(() => profiles.ReadAll().RankOn(board), _ => 0);

    public void ShowLeaderboards(string? board = null) => Host.Director.Spawn(ProfileCards.Leaderboards(ReadStandings(), board));

    public void ShowAchievements() => Host.Director.Spawn(ProfileCards.Achievements(ReadStandings()));

    public Task<CloudReply> Open(string name) => WithSavedGame(name, _ => []);

    public Task<CloudReply> Read(SavedGame game) =>
        WithSavedGame(game.Name, path => File.Exists(path) ? File.ReadAllBytes(path) : []);

    public Task<CloudReply> Write(SavedGame game, byte[] data)
    {
        var now = Host.Clock.GetUtcNow().UtcDateTime;
        return WithSavedGame(game.Name, path =>
        {
            AtomicFile.Write(path, data, KeptSaves);
            File.SetLastWriteTimeUtc(path, now);
            return [];
        });
    }

    /// <summary>Waits for what is still being written.</summary>
    public void Dispose() => Task.WaitAny([lastJob], LongestWaitOnQuit);

    Task<CloudReply> WithSavedGame(string name, Func<string, byte[]> use)
    {
        string path = Path.Combine(folder, name + ".sav");
        var zone = Host.Clock.LocalTimeZone;
        return Queue(() =>
        {
            byte[] data = use(path);
            DateTime? modified = File.Exists(path) ? TimeZoneInfo.ConvertTimeFromUtc(File.GetLastWriteTimeUtc(path), zone) : null;
            return new CloudReply(new(name, modified), data);
        }, CloudReply.Failed);
    }

    Task<Standings> ReadStandings() => Queue(profiles.ReadAll, _ => new Standings(new(playerName, [], []), []));

    void ChangeProfile(Func<Profile, bool> change) => Queue(() => profiles.Change(change), _ => false);

    Task<T> Queue<T>(Func<T> job, Func<string, T> failed)
    {
        var task = inBackground ? lastJob.ContinueWith(_ => Attempt(), TaskScheduler.Default) : Task.FromResult(Attempt());
        lastJob = task;
        return task;

        T Attempt()
        {
            try
            {
                return job();
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                return failed(error.Message);
            }
        }
    }
}
