namespace Zorblets.Playtest;

/// <summary>Renders nothing, but remembers what would have been heard.</summary>
sealed class FakeAudio : IAudio
{
    const int KeptClips = 64;

    static readonly SoundLibrary Library = new(AssetFolder.Shipped, "sounds");

    readonly Dictionary<AudioSource, string> loops = [];
    bool paused;

    /// <summary>The latest one-shots, oldest first.</summary>
    public Queue<string> Played { get; } = new(KeptClips);

    /// <summary>The loops that can be heard now.</summary>
    public IEnumerable<string> Music => loops.Where(loop => !paused && !loop.Key.Mute).Select(loop => loop.Value);

    public bool Has(string clip) => Library.Clips.Contains(clip);

    public void PlayOnce(string clip)
    {
        if (Played.Count == KeptClips)
            Played.Dequeue();
        Played.Enqueue(clip);
    }

    public void StartLoop(AudioSource source, string clip) => loops[source] = clip;

    public void StopLoop(AudioSource source) => loops.Remove(source);

    public void SetPaused(bool paused) => this.paused = paused;
}
