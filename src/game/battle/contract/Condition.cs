namespace Zorblets.Game;

/// <summary>What a creature can be under. The tables and the <c>cond_</c> icons use these numbers.</summary>
enum Condition
{
    /// <summary>On a hit object, no condition. Handed to a creature, it only looks dazed.</summary>
    None,
    Stun,
    Ice,
    Fire,
    Elect_Yello,
    Elect_Blue,
    KnockBack,
    Bloody,
    Poison_Green,
    Poison_Pupple,
    Slow,
    Blind,
    Snare,
    Sleep,
    Target,
    DefenseDown,
    DamageDown,

    // From here on they help, and are never resisted.
    MoveUp,
    AttackSpeedUp,
    DefenseUp,
    DamageUp,
    Shield,
    CriticalUp,

    // Commands: they act at once and do not last.
    ClearHelpful,
    ClearHarmful,
}
