namespace Zorblets.Game;

/// <summary>A blow on its way to a creature. The last three members are percents.</summary>
readonly record struct AttackPacket(int Element, float Damage, float CritChance, float CritDamage, float TrueDamage);

/// <summary>A condition and how long it lasts, or one of the two clearing commands.</summary>
readonly record struct ConditionPacket(Condition Index, float Seconds);

/// <summary>How a damage number looks.</summary>
enum DamageKind
{
    Ordinary,
    Critical,
    Skill,
    CriticalSkill,
}

/// <summary>A creature of either side, as hit objects see it. Nothing reaches its hit points by another road.</summary>
interface IEnemy
{
    /// <summary>Takes a hit whose damage is already worked out.</summary>
    void GetDamage(double damage, DamageKind kind);

    /// <summary>Takes an ordinary attack; ignored while no battle runs.</summary>
    void GetDam_Array(AttackPacket attack);

    /// <summary>Takes a skill attack; ignored while no battle runs.</summary>
    void GetDam_Array_Magic(AttackPacket attack);

    void Condition_Hit(ConditionPacket condition);

    /// <summary>Heals by a percent of the maximum hit points.</summary>
    void GetHeal(int percent);
}

/// <summary>
/// A hit object. Its creator hands it the condition, if any, before the damage: splitters act on the damage at once.
/// </summary>
interface IAttack
{
    void SET_DAMAGE(AttackPacket attack);

    void SET_CONDITION(ConditionPacket condition);
}
