namespace Zorblets.Game;

/// <summary>Makes an attack effect sound once.</summary>
sealed class INGAME_SFX_ATTACK : Component
{
    /// <summary>One of <see cref="AttackSound"/>.</summary>
    public required int ATTACK_SOUND_NUM { get; init; }

    protected override void OnStart() => FxManager_GamePlay.instance.AudioPlay_ATTACK(ATTACK_SOUND_NUM);
}

/// <summary>Mutes a source that plays by itself when sound effects are off as its object is made.</summary>
sealed class SFX_GAME : Component
{
    /// <summary>The object's own source unless set.</summary>
    public AudioSource? thisaudio { get; set; }

    protected override void OnCreate()
    {
        thisaudio ??= Node.Get<AudioSource>()!;
        thisaudio.Mute = Prefs.GetInt(PrefKey.SoundOff) != 0;
    }
}
