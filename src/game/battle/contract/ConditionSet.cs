/*
 * Packs conditions into a uint, each enum number serving as a bit position, so tests and group
 * masks are plain bit operations and changes return a new set.
 */
namespace Zorblets.Game;

/// <summary>Any number of conditions, one bit each.</summary>
readonly record struct ConditionSet(uint Bits)
{
    /// <summary>
    /// Bit 17 minus one sets bits 0 to 16, None through DamageDown, so the order of the enum
    /// decides what counts as harmful.
    /// </summary>
    public static readonly ConditionSet Harmful = new(Bit(Condition.MoveUp) - 1);
    /// <summary>
    /// 2^23 - 2^17 sets bits 17 to 22, MoveUp through CriticalUp, and leaves out both clearing
    /// commands.
    /// </summary>
    public static readonly ConditionSet Helpful = new(Bit(Condition.ClearHelpful) - Bit(Condition.MoveUp));

    /// <summary>Those under which a creature neither walks nor winds up.</summary>
    public static readonly ConditionSet Holding =
        Of(Condition.Stun, Condition.Ice, Condition.KnockBack, Condition.Blind, Condition.Sleep);

    public bool IsEmpty => Bits == 0;

    public int Count => BitOperations.PopCount(Bits);

    public static ConditionSet operator &(ConditionSet a, ConditionSet b) => new(a.Bits & b.Bits);

    public static ConditionSet Of(params Condition[] conditions) =>
        conditions.Aggregate(default(ConditionSet), (set, condition) => set.With(condition));

    public bool Has(Condition condition) => (Bits & Bit(condition)) != 0;

    public ConditionSet With(Condition condition) => new(Bits | Bit(condition));

    public ConditionSet Without(Condition condition) => new(Bits & ~Bit(condition));

    static uint Bit(Condition condition) => 1u << (int)condition;
}
