namespace Zorblets.Game;

/// <summary>Every player of sound and music, on one object that lives for the whole run.</summary>
static class SoundPlayers
{
    public static Node Build()
    {
        var music = new AudioSource { Loop = true };
        return new Node { Name = nameof(SoundPlayers) }.With(
            // The effect players take the object's first source.
            new AudioSource(),
            music,
            new BGM_MANAGER { thisaudio = music },
            new EffectManager(),
            new EffectManager_Click(),
            new FxManager_GamePlay { AudioSound_ = [Sounds.BattleStart, Sounds.BossWarning, Sounds.Defeat] },
            new EffectSound_Game { AudioSound_ = [Sounds.Clear, Sounds.Fail] },
            new EffectSound_Game2
            {
                AudioSound_ = [Sounds.TamingThrow, Sounds.TamingShake, Sounds.TamingCaught, Sounds.TamingEscaped],
            },
            new SfxManager_InGame_GSM { AudioSound_ = [Sounds.Coin, Sounds.Reward, Sounds.Popup] },
            new InGameEFManager());
    }
}

/// <summary>Plays sound effects on its object's source.</summary>
abstract class SoundPlayer : Component
{
    protected void Play(string clip) => Node.Get<AudioSource>()!.PlayEffect(clip);
}
