namespace Zorblets.Game;

/// <summary>Offers its condition to every creature of a side that enters it during its life.</summary>
abstract class BuffArea(string side) : TouchingHitObject(side)
{
    protected override void Touch(IEnemy? target, Vector2 place)
    {
        if (target is not null)
            RollCondition(target);
        Decorate(place);
    }
}

/// <summary>Heals every creature of a side that enters it during its life.</summary>
abstract class HealArea(string side) : TouchingHitObject(side)
{
    protected override void Touch(IEnemy? target, Vector2 place)
    {
        target?.GetHeal(SP_PERSENT);
        Decorate(place);
    }
}

sealed class Bim_Trigger_Skill_Buff() : BuffArea(BattleTag.Player);

sealed class Bim_Trigger_Skill_Buff_Enemy() : BuffArea(BattleTag.Enemy);

sealed class Bim_Trigger_Skill_Heal() : HealArea(BattleTag.Player);

sealed class Bim_Trigger_Skill_Heal_Enemy() : HealArea(BattleTag.Enemy);
