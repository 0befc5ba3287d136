/*
 * Combines level, star, upgrades, runes and account-wide bonuses into the stats a creature fights
 * with. The short methods read level and grade from the record and pass them to the _By_Lv
 * versions, which hold the formulas. Percentages are added together first and applied once to the
 * starred stat, then the flat rune bonus goes on top. Team power is the sum of the damage totals
 * of the creatures in the team.
 */
namespace Zorblets.Game;

// A team creature's stats with every bonus. Asked for each fighter at each stage, so nothing here allocates.
sealed partial class DataBaseScript
{
    public float Default_Cri_Per() => 5;
    public float Default_Cri_Dam() => 50;
    public float Default_True_Dam() => 10;

    public int Total_Damage_ZBR(int creature) =>
        Total_Damage_ZBR_By_Lv(creature, Record.ZorbLet_Lv[creature], Record.ZorbLet_Grade[creature]);

    public double Total_Hp_ZBR(int creature) =>
        Total_Hp_ZBR_By_Lv(creature, Record.ZorbLet_Lv[creature], Record.ZorbLet_Grade[creature]);

    public int Total_Defense_ZBR(int creature) =>
        Total_Defense_ZBR_By_Lv(creature, Record.ZorbLet_Lv[creature], Record.ZorbLet_Grade[creature]);

    /// <summary>
    /// Level and star come from the caller, but upgrades and runes still come from the record. A
    /// caller can therefore ask what this creature would do at another level with its present
    /// bonuses.
    /// </summary>
    public int Total_Damage_ZBR_By_Lv(int creature, int lv, int star)
    {
        // The sources add and do not multiply: 30 from upgrades, 10 from runes, 5 for all types
        // and 5 for the element make 50 percent.
        float percent = Get_Plus_Damage_Persent_By_Upgrade(creature) + Rune_Damage_Per(creature)
            + Get_Total_Damup_Per_All_type() + Get_Total_Damup_Per_by_Elemental(ElementOf(creature));
        return Raised(Get_Damage_By_Lv_Star_(creature, lv, star), percent, Rune_Damage_Plus(creature));
    }

    public double Total_Hp_ZBR_By_Lv(int creature, int lv, int star)
    {
        double health = Get_Hp_By_Lv_Star_(creature, lv, star);
        float percent = Get_Plus_Hp_Persent_By_Upgrade(creature) + Rune_Hp_Per(creature)
            + Get_Total_Hp_Per_All_type() + Get_Total_Hp_Per_by_Elemental(ElementOf(creature));
        // The sum stays a double, and just the percent part is worked out from a float, so the
        // base health keeps its precision. Unlike damage and defense, the total is not capped.
        return health + PercentOf(percent, (float)health) + Rune_Hp_Plus(creature);
    }

    public int Total_Defense_ZBR_By_Lv(int creature, int lv, int star)
    {
        float percent = Get_Plus_Defense_Persent_By_Upgrade(creature) + Rune_Defense_Per(creature)
            + Get_Total_Def_Per_All_type() + Get_Total_Def_Per_by_Elemental(ElementOf(creature));
        return Raised(Get_Defense_By_Lv_Star_(creature, lv, star), percent, Rune_Defense_Plus(creature));
    }

    /// <summary>A multiplier: 1 without bonuses.</summary>
    public float Total_Attack_Speed_ZBR(int creature) =>
        (Rune_Attack_Speed_Per(creature) + Get_Total_Attack_Speed_Persent_Plus()) * 0.01f + 1;

    public float Total_Cri_Per_ZBR(int creature) =>
        Get_Total_Cri_Per_Plus() + (Get_Plus_Cri_Per_Persent_By_Upgrade(creature) + Rune_Cri_Per_Per(creature));

    public float Total_Cri_Dam_ZBR(int creature) =>
        Get_Total_Cri_Dam_Plus() + (Get_Plus_Cri_Dam_Persent_By_Upgrade(creature) + Rune_Cri_Dam_Per(creature));

    /// <summary>
    /// The base true damage is added here, as a plain sum with the upgrade's percentage.
    /// </summary>
    public float Total_True_Dam_ZBR(int creature) => Get_Plus_True_Dam_Persent_By_Upgrade(creature) + Default_True_Dam();

    /// <summary>The damage of the whole team.</summary>
    public double Check_Now_Team_Power()
    {
        // A double lets several damages near the int limit add up without overflow; Get_Total_Dps
        // caps the sum where an int is needed.
        double power = 0;
        foreach (int creature in Record.Index_ZB_Rare)
        {
            // An empty team place has to be skipped before the total is asked for, since that uses
            // the creature as an index.
            if (creature != CreatureIndex.None)
                power += Total_Damage_ZBR(creature);
        }
        return power;
    }

    public int Get_Total_Dps() => Capped(Check_Now_Team_Power());

    static int ElementOf(int creature) => Tables.refZorblet[creature].ZB_ELEMENTAL;

    /// <summary>
    /// The cast on the first term makes the whole sum a double, so it cannot wrap around before
    /// Capped. A stat of 200 with 50 percent and a flat 10 gives 200 + 100 + 10 = 310; the flat
    /// part is not raised by the percentage.
    /// </summary>
    static int Raised(int stat, float percent, int flat) => Capped((double)flat + stat + PercentOf(percent, stat));
}
