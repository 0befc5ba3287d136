namespace Zorblets.Game;

/// <summary>What a collection's or a creature's passive bonus raises. Also the index into a collection's totals.</summary>
static class Ability
{
    public const int None = 0;

    // 1 to 15 are damage, health and defense for one element each.
    public const int LastElemental = 15;

    public const int Damage = 16;
    public const int Health = 17;
    public const int Defense = 18;
    public const int AttackSpeed = 19;
    public const int CriticalRate = 20;
    public const int CriticalDamage = 21;
    public const int GoldGain = 22;
    public const int ItemGain = 23;

    /// <summary>The length of a collection's totals.</summary>
    public const int Count = 25;

    public static int DamageOf(int element) => element;

    public static int HealthOf(int element) => element + Element.Count;

    public static int DefenseOf(int element) => element + 2 * Element.Count;

    public static bool IsElemental(int ability) => ability is > None and <= LastElemental;

    public static int ElementOf(int ability) => IsElemental(ability) ? (ability - 1) % Element.Count + 1 : Element.All;
}
