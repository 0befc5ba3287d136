/*
 * Turns worn runes into stat bonuses and finds room in the rune bags. A creature has four rune
 * slots, each kept as a pair of lists for rune and level, indexed by creature. The Rune_ methods
 * each ask Get_Data_Rune_All for one ability, and it adds the slots that carry it. Bags are
 * reached by type through RuneBag, and 0 marks an empty slot or place.
 */
namespace Zorblets.Game;

// What runes give, and the room in their bags.
sealed partial class DataBaseScript
{
    /// <summary>
    /// The growth is cut to a whole number before it is added: a default of 5 with 0.5 per level
    /// gives 5 + 1 = 6 at level 3.
    /// </summary>
    public int Get_Data_Rune(int rune, int lv)
    {
        var row = Tables.refRune[rune];
        return row.R_AB_DEFAULT + (int)(row.R_AB_UP * lv);
    }

    /// <summary>What the four runes that a creature wears give of one <see cref="RuneAbility"/>.</summary>
    public int Get_Data_Rune_All(int creature, int ability)
    {
        return Worn(Record.Zorblet_Rune_Equiped_1, Record.Zorblet_Rune_Equiped_Lv_1)
            + Worn(Record.Zorblet_Rune_Equiped_2, Record.Zorblet_Rune_Equiped_Lv_2)
            + Worn(Record.Zorblet_Rune_Equiped_3, Record.Zorblet_Rune_Equiped_Lv_3)
            + Worn(Record.Zorblet_Rune_Equiped_4, Record.Zorblet_Rune_Equiped_Lv_4);

        // Reads one slot. The test for 0 comes before the table lookup, so an empty slot gives 0
        // without touching refRune. A rune with another ability also gives 0, and several runes
        // with the same ability add up.
        int Worn(int[] runes, int[] levels)
        {
            int rune = runes[creature];
            return rune != 0 && Tables.refRune[rune].R_AB_INDEX == ability ? Get_Data_Rune(rune, levels[creature]) : 0;
        }
    }

    /// <summary>
    /// The Plus methods give flat amounts and the Per methods percentages; the totals apply the two
    /// differently.
    /// </summary>
    public int Rune_Damage_Plus(int creature) => Get_Data_Rune_All(creature, RuneAbility.Damage);
    public int Rune_Damage_Per(int creature) => Get_Data_Rune_All(creature, RuneAbility.DamagePercent);
    public int Rune_Defense_Plus(int creature) => Get_Data_Rune_All(creature, RuneAbility.Defense);
    public int Rune_Defense_Per(int creature) => Get_Data_Rune_All(creature, RuneAbility.DefensePercent);
    public int Rune_Hp_Plus(int creature) => Get_Data_Rune_All(creature, RuneAbility.Health);
    public int Rune_Hp_Per(int creature) => Get_Data_Rune_All(creature, RuneAbility.HealthPercent);
    public int Rune_Cri_Per_Per(int creature) => Get_Data_Rune_All(creature, RuneAbility.CriticalRate);
    public int Rune_Cri_Dam_Per(int creature) => Get_Data_Rune_All(creature, RuneAbility.CriticalDamage);
    public int Rune_Attack_Speed_Per(int creature) => Get_Data_Rune_All(creature, RuneAbility.AttackSpeed);
    public int Rune_Crazy_Phy(int creature) => Get_Data_Rune_All(creature, RuneAbility.PhysicalFrenzy);
    public int Rune_Crazy_Magic(int creature) => Get_Data_Rune_All(creature, RuneAbility.MagicFrenzy);

    /// <summary>Whether the last place of every bag is free.</summary>
    public bool Check_Rune_Inven_Empty()
    {
        // MAX_RUNE_INVEN() is used as an index, so each bag needs one entry more than that number.
        // Entry 0 is not a place.
        int last = MAX_RUNE_INVEN();
        return RuneBag(1)[last] == 0 && RuneBag(2)[last] == 0 && RuneBag(3)[last] == 0 && RuneBag(4)[last] == 0;
    }

    /// <summary>The first free place of a type's bag, counted from 1; 0 when there is none.</summary>
    public int Check_Rune_Inven_Empty_Place(int type) => RuneBag(type) is [_, .. var places] ? places.IndexOf(0) + 1 : 0;

    /// <summary>
    /// An unknown type gives an empty span, which Check_Rune_Inven_Empty_Place answers with 0. That
    /// method leaves out entry 0 and adds 1 to what IndexOf finds: a first gap at entry 3 is found
    /// at 2 and returned as 3, while -1 for no gap becomes 0. The span is a view of the record's
    /// list, not a copy.
    /// </summary>
    static ReadOnlySpan<int> RuneBag(int type) => type switch
    {
        1 => Record.Inven_Rune_Index_Type_1,
        2 => Record.Inven_Rune_Index_Type_2,
        3 => Record.Inven_Rune_Index_Type_3,
        4 => Record.Inven_Rune_Index_Type_4,
        _ => [],
    };
}
