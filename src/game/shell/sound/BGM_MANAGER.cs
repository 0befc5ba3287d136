namespace Zorblets.Game;

/// <summary>The music that carries on from scene to scene.</summary>
sealed class BGM_MANAGER : Component
{
    public static BGM_MANAGER instance { get; private set; } = null!;

    public required AudioSource thisaudio { get; init; }

    /// <summary>By <see cref="MusicTrack"/>.</summary>
    public string[] Audio_Bgm { get; } =
        ["music/title", "music/lobby_1", "music/taming", "music/lobby_2", "music/battle", "music/boss", "music/lobby_3"];

    /// <summary>The track for a player who has chosen none.</summary>
    public int Default_Bgm { get; private set; } = MusicTrack.Lobby1;

    /// <summary>Starts a track from its beginning; with music switched off it is only chosen.</summary>
    public void SetBgm(int n)
    {
        thisaudio.Clip = Audio_Bgm[n];
        thisaudio.Mute = Prefs.GetInt(PrefKey.MusicOff) != 0;
        if (!thisaudio.Mute)
            thisaudio.Play();
    }

    /// <summary>Plays the player's chosen track, or the default.</summary>
    public void Check_Bgm_Go()
    {
        int chosen = Prefs.GetInt(PrefKey.CustomMusic);
        SetBgm(chosen != 0 ? chosen : Default_Bgm);
    }

    public void SetBgm_Start(int defaultTrack)
    {
        Default_Bgm = defaultTrack;
        Check_Bgm_Go();
    }

    public void SetBgm_Numb(int n) => SetBgm(n);

    public void Bgm_Off() => thisaudio.Mute = true;

    /// <summary>Only unmutes: a track that was never started stays silent.</summary>
    public void Bgm_On() => thisaudio.Mute = false;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => SetBgm(MusicTrack.Title);
}
