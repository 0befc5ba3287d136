namespace Zorblets.Game;

/// <summary>
/// The fighters of the player's side, by creature index. Their stats, elements and roles are in the creature table.
/// </summary>
static class CreatureRoster
{
    const int Stars = 5, MeleeRole = 1, RangedRole = 2, TankRole = 3;

    // Dozens come from the board, so they are small and the team stands out among them.
    const float TierWidth = 1.5f, WidthPerTier = 0.03f, TeamWidth = 2.15f, WidthPerRarity = 0.12f;

    static readonly HashSet<int> RangedTiers = [2, 3, 7, 9, 11];
    static readonly HashSet<int> Flyers = [4, 7, 13, 20, 21, 26, 33, 43, 45, 53, 62, 63, 66];

    /// <summary>The animations of a creature outside a fight.</summary>
    public static AnimationSet Animations(int index) => FighterMotions.For(melee: true, Flyers.Contains(index)).Animations;

    public static Node Build(int index)
    {
        var row = Tables.refZorblet[index];
        int element = row.ZB_ELEMENTAL;
        bool onBoard = CreatureIndex.IsTier(index);
        bool melee = onBoard ? !RangedTiers.Contains(index) : row.ZB_TYPE is MeleeRole or TankRole;
        float width = onBoard ? TierWidth + WidthPerTier * index : TeamWidth + WidthPerRarity * row.ZB_RARE;
        var figure = new Figure($"zb_{index}", width, FighterMotions.For(melee, Flyers.Contains(index)), facing: 1);
        var attack = melee ? Attacks.PlayerBlow : Attacks.PlayerShot[element];
        return FighterBody.Build(BattleTag.Player, figure, FighterBody.Ordinary, new Player_Zorblet
        {
            Figure = figure,
            Mix_Mon = onBoard,
            Melee = melee,
            AttackRange = melee ? FighterBody.MeleeRange : FighterBody.ShotRange + (onBoard || row.ZB_TYPE == RangedRole ? 0 : 1),
            REGIST = row.ZB_TYPE == TankRole ? 30 : 0,
            Persent_Dodge = row.ZB_TYPE == MeleeRole ? 8 : 0,
            FX_Slash = (melee ? BattleEffects.Slash : BattleEffects.MuzzleFlash)[element],
            BIMOB_CHOOSE = [.. Enumerable.Repeat(attack, Stars)],
            SKILLOB_CHOOSE = onBoard ? [] : SkillByStar(index, element),
        });
    }

    static Template[] SkillByStar(int index, int element)
    {
        var skill = TeamSkills.All[index];
        return [.. Enumerable.Range(1, Stars).Select(star => skill.For(new(index, element, star, skill.Condition)))];
    }
}
