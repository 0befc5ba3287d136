namespace Zorblets.Game;

/// <summary>The music of a scene with one fixed track, which runs whether it is heard or not.</summary>
sealed class InGameBgm : Component
{
    public static InGameBgm instance { get; private set; } = null!;

    public required AudioSource thisaudio { get; init; }

    public void SetBgm()
    {
        thisaudio.Mute = Prefs.GetInt(PrefKey.MusicOff) != 0;
        thisaudio.Play();
    }

    public void OFFBGM() => thisaudio.Mute = true;

    public void ONBGM() => thisaudio.Mute = false;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => SetBgm();
}
