namespace Zorblets.Engine;

/// <summary>Where sound goes. Clips are named by their path below the sound folder, such as "ui/click". No call waits.</summary>
public interface IAudio
{
    bool Has(string clip);

    /// <summary>Plays a clip to its end, over whatever else sounds.</summary>
    void PlayOnce(string clip);

    /// <summary>Repeats a clip until it is stopped; it is heard while its source is not muted.</summary>
    void StartLoop(AudioSource source, string clip);

    void StopLoop(AudioSource source);

    /// <summary>While paused nothing is heard, and loops keep their place.</summary>
    void SetPaused(bool paused);
}

/// <summary>For a computer without a sound device: nothing is read and nothing is rendered.</summary>
public sealed class NoAudio : IAudio
{
    public bool Has(string clip) => true;

    public void PlayOnce(string clip) { }

    public void StartLoop(AudioSource source, string clip) { }

    public void StopLoop(AudioSource source) { }

    public void SetPaused(bool paused) { }
}
