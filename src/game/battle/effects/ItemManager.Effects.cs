namespace Zorblets.Game;

sealed partial class ItemManager
{
    /// <summary>Entries of <see cref="EF_Passive"/>.</summary>
    public const int ExtraAttackFlash = 0, SkillRefillFlash = 1;

    /// <summary>The flash before a skill: an enemy's by its element, the player's side's at 0.</summary>
    public ByElement EF_PING => BattleEffects.SkillFlash;

    /// <summary>The flashes of the runes.</summary>
    public IReadOnlyList<Template> EF_Passive { get; } = [BattleEffects.ExtraAttack, BattleEffects.SkillRefill];
}
