namespace Zorblets.Desktop;

/// <summary>
/// The preferences, kept in one file. Changes are gathered and written on a thread of their own; disposing writes what is
/// left. A damaged file is set aside, and the newest good one of the earlier copies is read in its place.
/// </summary>
public sealed class PreferenceFile : MemoryPreferences, IDisposable
{
    public const string FileName = "save.json";

    const int KeptCopies = 3;

    readonly string path;
    readonly Thread writer;
    readonly AutoResetEvent changed = new(false);
    readonly ManualResetEventSlim closing = new();
    readonly Lock disk = new();
    Dictionary<string, object>? unwritten;

    // Until the damaged file has been moved to here, nothing is written over it.
    string? moveAsideTo;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        var entries = PreferenceFormat.Read(path);
        if (entries is null && File.Exists(path))
            SetAside();
        Fill(entries ?? EarlierCopies().FirstOrDefault() ?? []);
        if (entries is null && Entries.Count > 0)
            OnChanged();
        writer = new(KeepWriting) { Name = nameof(PreferenceFile), IsBackground = true };
        writer.Start();
    }

    /// <summary>How long after a change it is written, with whatever else has changed by then.</summary>
    public TimeSpan GatherTime { get; init; } = TimeSpan.FromSeconds(0.25);

    public TimeSpan RetryTime { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Writes what has changed, now.</summary>
    /// <returns>False when that failed; see <see cref="MemoryPreferences.WriteError"/>.</returns>
    public bool Flush()
    {
        lock (disk)
        {
            if (Interlocked.Exchange(ref unwritten, null) is not { } entries)
                return true;
            try
            {
                MoveDamagedFile();
                AtomicFile.Write(path, PreferenceFormat.Write(entries), KeptCopies);
                WriteError = null;
                return true;
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                Interlocked.CompareExchange(ref unwritten, entries, null);
                WriteError = error.Message;
                return false;
            }
        }
    }

    public override void Recover(string key, Predicate<string> isSound)
    {
        lock (disk)
        {
            // Read from an earlier copy, the damaged entry may not be in the file yet.
            if (!File.Exists(path))
                Flush();
            SetAside();
            var texts = EarlierCopies().Select(copy => copy.GetValueOrDefault(key)).OfType<string>();
            if (texts.FirstOrDefault(isSound.Invoke) is { } sound)
                SetString(key, sound);
            else
                DeleteKey(key);
        }
    }

    public void Dispose()
    {
        closing.Set();
        changed.Set();
        writer.Join();
        Flush();
    }

    protected override void OnChanged()
    {
        Volatile.Write(ref unwritten, new(Entries));
        changed.Set();
    }

    void KeepWriting()
    {
        while (changed.WaitOne() && !closing.Wait(GatherTime))
        {
            while (!Flush())
            {
                if (closing.Wait(RetryTime))
                    return;
            }
        }
    }

    IEnumerable<Dictionary<string, object>> EarlierCopies() => Enumerable.Range(1, KeptCopies)
        .Select(age => PreferenceFormat.Read(AtomicFile.CopyPath(path, age)))
        .OfType<Dictionary<string, object>>();

    void SetAside()
    {
        moveAsideTo = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        try
        {
            MoveDamagedFile();
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            WriteError = error.Message;
            SetAsideAs ??= path;
        }
    }

    void MoveDamagedFile()
    {
        if (moveAsideTo is not null && File.Exists(path))
        {
            File.Move(path, moveAsideTo);
            SetAsideAs ??= moveAsideTo;
        }
        moveAsideTo = null;
    }
}
