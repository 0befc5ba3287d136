/*
 * Throws a trainer's skill ball at a Scarecrow and checks the area it bursts into: what it does to
 * each side and how long it lasts. The constructor ends the battle and clears the stage before
 * each case, so that fighters do not disturb the result. The target stands at x 0 and the ball
 * starts at x -8 on the same height.
 */
namespace Zorblets.Tests;

public sealed class TrainerSkillTests : StageTest
{
    public TrainerSkillTests()
    {
        BeginUnopposed(1);
        Stage.EndBattle();
        Stage.Destory_All_Battle_Zorblet();
    }

    [Theory]
    [InlineData(0, 35.7f, BattleTag.Player, 35, Condition.ClearHarmful, 8)]
    [InlineData(1, 5, BattleTag.Player, 0, Condition.DamageUp, 5)]
    [InlineData(1, 5, BattleTag.Enemy, 0, Condition.None, 5)]
    [InlineData(2, 3, BattleTag.Enemy, 0, Condition.Slow, 3)]
    [InlineData(2, 3, BattleTag.Player, 0, Condition.None, 3)]
    internal void A_trainers_ball_bursts_into_an_area_that_works_on_one_side(
        int skill, float value, string side, int healed, Condition condition, float life)
    {
        var target = new Scarecrow();
        Make(() => new Node { Tag = side }.With(target, new Collider { Size = new(1) }), new(0, 1));
        // For skill 0 the value is the healing, 35.7 arriving as 35 percent, and the area lasts 8
        // seconds; for skills 1 and 2 the value is the life.
        Make(ItemManager.instance.OB_TRAINER_SKILL[skill], new(-8, 1)).Get<Trainer_Skill_Ball>()!.Set_Skill_Data(value);
        Player.WaitUntil(() => Player.All<Trainer_Skill>().Any());

        // WaitUntil returns the seconds waited, which here are the area's life.
        Assert.Equal(life, Player.WaitUntil(() => !Player.All<Trainer_Skill>().Any()), 0.1);
        Assert.Equal((healed, condition), (target.Healed, target.Condition.Index));
    }
}
