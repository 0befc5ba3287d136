namespace Zorblets.Engine;

/// <summary>Plays clips for an object. A loop ends when the object is hidden; a one-shot rings out.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> plays. Setting it stops a running loop.</summary>
    public string? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; init; }

    public bool PlayOnShow { get; init; }

    /// <summary>A muted loop runs on unheard; a muted one-shot is not played.</summary>
    public bool Mute { get; set; }

    public bool IsLooping { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        if (!Loop)
        {
            PlayOneShot(Clip);
        }
        else if (Exists(Clip))
        {
            IsLooping = true;
            Host.Audio.StartLoop(this, Clip);
        }
    }

    public void PlayOneShot(string clip)
    {
        if (Exists(clip) && !Mute)
            Host.Audio.PlayOnce(clip);
    }

    public void Stop()
    {
        if (IsLooping)
            Host.Audio.StopLoop(this);
        IsLooping = false;
    }

    protected override void OnShow()
    {
        if (PlayOnShow)
            Play();
    }

    protected override void OnHide() => Stop();

    static bool Exists(string clip)
    {
        bool exists = Host.Audio.Has(clip);
        if (!exists)
            Host.Log.Error($"There is no sound \"{clip}\".");
        return exists;
    }
}
