namespace Zorblets.Game;

/// <summary>What a rune raises.</summary>
static class RuneAbility
{
    public const int Damage = 1;
    public const int DamagePercent = 2;
    public const int Defense = 3;
    public const int DefensePercent = 4;
    public const int Health = 5;
    public const int HealthPercent = 6;
    public const int CriticalRate = 7;
    public const int CriticalDamage = 8;
    public const int AttackSpeed = 9;

    /// <summary>The chance of an extra attack.</summary>
    public const int PhysicalFrenzy = 10;

    /// <summary>The chance that a skill is ready again at once.</summary>
    public const int MagicFrenzy = 11;
}
