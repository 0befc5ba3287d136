/*
 * Plays battle sounds through a family of components, each holding its own clip list and a static
 * instance that callers reach it by. A call passes an index, the list turns it into a clip name,
 * and the inherited Play sends that to the object's source, where the player's sound setting is
 * checked. Each instance is set in OnCreate, so it is null until then.
 */
namespace Zorblets.Game;

/// <summary>A player with one list of clips.</summary>
abstract class ClipListPlayer : SoundPlayer
{
    public required string[] AudioSound_ { get; init; }

    /// <summary>
    /// The number is a position in the list given at construction, so reordering that list changes
    /// what callers hear.
    /// </summary>
    public void AudioPlay(int n) => Play(AudioSound_[n]);
}

sealed class FxManager_GamePlay : ClipListPlayer
{
    public static FxManager_GamePlay instance { get; private set; } = null!;

    /// <summary>By <see cref="AttackSound"/>.</summary>
    public string[] SFX_ATTACK { get; } =
    [
        "attack/melee", "attack/melee_fire", "attack/melee_water", "attack/melee_leaf", "attack/melee_light",
        "attack/melee_shadow",
        "attack/shot", "attack/shot_fire", "attack/shot_water", "attack/shot_leaf", "attack/shot_light", "attack/shot_shadow",
        "attack/tank", "attack/explosion", "attack/heal", "attack/buff",
    ];

    /// <summary>
    /// AttackSound.Shot(3) gives 6 + 3 = 9, which is "attack/shot_leaf" here; an index outside 0 to
    /// 15 throws.
    /// </summary>
    public void AudioPlay_ATTACK(int n) => Play(SFX_ATTACK[n]);

    protected override void OnCreate()
    {
        instance = this;
        Host.Log.Info("FXMAANGER_GAMEPLAY");
    }
}

sealed class EffectSound_Game : ClipListPlayer
{
    public static EffectSound_Game instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}

sealed class EffectSound_Game2 : ClipListPlayer
{
    public static EffectSound_Game2 instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}

sealed class SfxManager_InGame_GSM : ClipListPlayer
{
    public static SfxManager_InGame_GSM instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}

sealed class InGameEFManager : SoundPlayer
{
    public static InGameEFManager instance { get; private set; } = null!;

    public string[] SFX_EF { get; } = [Sounds.Skill, Sounds.Defeat];

    public void PlaySfx(int n) => Play(SFX_EF[n]);

    protected override void OnCreate() => instance = this;
}
