namespace Zorblets.Game;

/// <summary>Indexes for <see cref="EffectManager.AudioPlay"/>.</summary>
static class EffectSound
{
    public const int Action = 0, Purchase = 1, Hatch = 2, Merge = 3, RareCreature = 8;
}

/// <summary>Indexes for <see cref="EffectManager.AudioPlay_Upgrade"/>.</summary>
static class UpgradeSound
{
    public const int Upgrade = 0, RuneSuccess = 1, RuneFailure = 2;
}

/// <summary>Indexes for <see cref="EffectManager.AudioPlay_Sell"/>.</summary>
static class SellSound
{
    public const int BreakEquipment = 1;
}

/// <summary>Indexes for <see cref="EffectManager_Click.AudioPlay_Click"/>.</summary>
static class ClickSound
{
    public const int Button = 0, Send = 1;
}

/// <summary>Values of <see cref="INGAME_SFX_ATTACK.ATTACK_SOUND_NUM"/>.</summary>
static class AttackSound
{
    public const int Tank = 12, Explosion = 13, Heal = 14, Buff = 15;

    /// <summary>No element, and the five.</summary>
    const int Elements = 6;

    /// <param name="element">1 to 5; none (0) and all (6) sound plain.</param>
    public static int Melee(int element) => element % Elements;

    /// <inheritdoc cref="Melee"/>
    public static int Shot(int element) => Elements + element % Elements;
}

/// <summary>Indexes of <see cref="BGM_MANAGER.Audio_Bgm"/>; the stage tables and the preferences hold them too.</summary>
static class MusicTrack
{
    public const int Title = 0, Lobby1 = 1, Taming = 2, Lobby2 = 3, Battle = 4, Boss = 5, Lobby3 = 6;
}
