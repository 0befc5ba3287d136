/*
 * Builds ball templates in which a thrown Sprite with a Body carries, as FX_HIT, the function that
 * makes the area it leaves behind after one second.
 */
namespace Zorblets.Game;

sealed partial class ItemManager
{
    /// <summary>Balls that burst into an area: one that heals, one that strengthens and one that slows enemies.</summary>
    public IReadOnlyList<Template> OB_TRAINER_SKILL { get; } =
    [
        SkillBall(Theme.Confirm, () => new() { Buff = true, Heal = true, FX_HIT = BattleEffects.Healed }),
        SkillBall(Theme.Gold, () => new() { Buff = true, SP_INDEX = Condition.DamageUp, FX_HIT = BattleEffects.Strengthened }),
        SkillBall(Theme.Info, () => new() { SP_INDEX = Condition.Slow, Wait_Collider_On = true, Wait_Collider = 0.2f }),
    ];

    /// <summary>
    /// Takes a function, not a finished Trainer_Skill, so that each burst gets its own component
    /// with its own SP_TIME and SP_PERSENT.
    /// </summary>
    static Template SkillBall(Color color, Func<Trainer_Skill> skill)
    {
        return () => new Sprite("ball_0", 1) { Order = BattleOrder.Shot, Loop = Motions.Spin(0.5f) }.With(
            new Body { GravityScale = 1 },
            new Trainer_Skill_Ball { FX_HIT = Area, Bomb_Time = 1, Speed = 400, Speed_Up = 250 });

        Node Area() => new Sprite("fx_ring", 7) { Height = 3, Color = color, Order = BattleOrder.Shadow, Loop = Motions.Pulse }
            .With(skill(), new Collider { Size = new(7, 5) });
    }
}
