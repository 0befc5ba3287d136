/*
 * Checks the creature table row by row, then that the team creatures cover each pairing of rarity
 * and element. The row's key decides which rules follow the common ones: board tiers are held
 * against the tier before, team creatures against the rarity, skill and passive that their number
 * calls for.
 */
namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    const int FirstUnique = 42;
    const int FirstLegend = 62;
    const int Roles = 5;

    /// <summary>How many times the last tier's damage and health a board tier needs for a merge to feel worth it.</summary>
    const float TierStep = 1.15f;

    void CheckCreatures()
    {
        CheckRows(tables.refZorblet, rules.MAX_ZORBLET_INDEX, (at, creature) =>
        {
            at.PointsTo(tables.refDataText, creature.ZB_NAME_INT);
            at.Within("the element", creature.ZB_ELEMENTAL, 1, Elements);
            at.Positive("the damage", creature.ZB_DAMAGE);
            at.Positive("the health", creature.ZB_HP);
            at.Positive("the attack interval", creature.ZB_AT_SPEED);
            at.Positive("the walking speed", creature.ZB_MOVE_SPEED);
            if (CreatureIndex.IsTier(at.Key))
                CheckBoardTier(at, creature);
            else
                CheckTeamCreature(at, creature);
        });

        // Looks only at rows from FirstDrawn on, and wants at least one for each pair.
        foreach (int rarity in Span(Rarity.Rare, Rarity.Legend))
        {
            foreach (int element in Span(1, Elements))
            {
                RequireSome(tables.refZorblet, CreatureIndex.FirstDrawn,
                    row => row.ZB_RARE == rarity && row.ZB_ELEMENTAL == element, $"rarity {rarity} and element {element}");
            }
        }
    }

    void CheckBoardTier(Place at, RefZorblet tier)
    {
        at.Within("the rarity", tier.ZB_RARE, 1, 2);
        // The first tier has no row before it, so it is not compared.
        if (tables.refZorblet.TryGetValue(at.Key - 1, out var last))
        {
            // Both must rise: after a tier with 100 damage and 100 health, 120 and 110 is a
            // breach.
            at.Require(tier.ZB_DAMAGE >= last.ZB_DAMAGE * TierStep && tier.ZB_HP >= last.ZB_HP * TierStep,
                "is not clearly stronger than the tier before");
        }
    }

    void CheckTeamCreature(Place at, RefZorblet creature)
    {
        // The key alone settles the rarity: 41 must be 3, 42 to 61 must be 4, and 62 on must be 5.
        at.Exactly("the rarity", creature.ZB_RARE, at.Key switch { < FirstUnique => 3, < FirstLegend => 4, _ => 5 });
        at.Within("the role", creature.ZB_TYPE, 1, Roles);
        at.Positive("the skill", creature.ZB_SP1_INDEX);
        at.Positive("the cool-down", creature.ZB_SP1_PERSENT);
        at.PointsTo(tables.refDataText, SkillNamesBase + creature.ZB_SP1_INDEX);
        at.Require(SkillNamesBase + creature.ZB_SP1_INDEX != NoSkillName, "its skill would take the name of no skill");
        // A creature of element 2 may have passive 2 or 2 + Elements, and no other.
        at.Require(creature.ZB_Passive_Effect_Index - creature.ZB_ELEMENTAL is 0 or Elements,
            "its passive is not damage or health of its own element, so it never counts");
        at.Positive("the passive's value", creature.ZB_Passive_Effect_Value);
    }
}
