/*
 * Builds areas with one large collider that opens after a short wait, the type argument deciding
 * which side's heal or buff component does the work.
 */
namespace Zorblets.Game;

/// <summary>Areas that help every creature of their side, wherever it stands.</summary>
static class WholeSide
{
    /// <summary>
    /// The collider opens at 0.25 and the area ends at 0.5, which leaves it the second half to
    /// work.
    /// </summary>
    const float Seconds = 2 * SkillMotions.Impact;

    static readonly Vector2 Field = new(44, 12);

    public static Node Heal<T>(int percent) where T : HealArea, new() => Over(AttackSound.Heal, new T
    {
        SP_PERSENT = percent,
        FX_HIT = BattleEffects.Healed,
        Des_Time = Seconds,
        Skill_Not_move_Bool = true,
        Wait_Collider_On = true,
        Wait_Collider = SkillMotions.Impact,
    });

    public static Node Buff<T>(ConditionPacket condition) where T : BuffArea, new() => Over(AttackSound.Buff, new T
    {
        // Team and enemy skills put their chance in this field, so here the condition is certain.
        SP_SEND = condition,
        SP_PERSENT = 100,
        FX_HIT = BattleEffects.Strengthened,
        Des_Time = Seconds,
        Skill_Not_move_Bool = true,
        Wait_Collider_On = true,
        Wait_Collider = SkillMotions.Impact,
    });

    static Node Over(int sound, HitObject area) => new Node().With(new Collider { Size = Field }, area).Sounding(sound);
}
