/*
 * Adds up bonuses over what the player owns, whether or not it is in use. Two loops do the work:
 * CreaturePassives filters creatures by element and ability, and SumOwned walks an ownership list
 * and asks a callback for each owned entry's share. Both start at index 1 and include the last
 * index. Attack speed is the exception, read from the worn piece alone.
 */
namespace Zorblets.Game;

// The percent bonuses that creatures, skins, tanks and equipment give just by being owned.
sealed partial class DataBaseScript
{
    const int TankDamagePassive = 1;

    /// <summary>
    /// The ability number depends on the element, so Ability supplies the one to look for in the
    /// creatures' rows.
    /// </summary>
    public int Elemental_Damage_Per_Zorblet_PE(int element) => CreaturePassives(element, Ability.DamageOf(element));
    public int Elemental_Hp_Per_Zorblet_PE(int element) => CreaturePassives(element, Ability.HealthOf(element));
    public int Elemental_Defense_Per_Zorblet_PE(int element) => CreaturePassives(element, Ability.DefenseOf(element));

    public int Get_Data_Skin_Passive_Default(int skin) => 1;
    public int Get_Data_Skin_Passive_Plus(int skinLv) => skinLv;

    /// <summary>
    /// An owned skin gives 1 plus its level, so one at level 3 adds 4.
    /// </summary>
    public int Get_Total_Data_Skin_Passive_Data() => SumOwned(Record.Trainer_Bool, MAX_SKIN_INDEX,
        static skin => Rules.Get_Data_Skin_Passive_Default(skin) + Rules.Get_Data_Skin_Passive_Plus(Record.Skin_Lv[skin]));

    /// <summary>
    /// The pattern also covers a missing row: a tank with no row, or with another kind of passive,
    /// adds 0.
    /// </summary>
    public int GetData_Tank_Passive_Damage() => SumOwned(Record.Tank_Bool, MAX_TANK,
        static tank => Tables.refTank[tank] is { T_SP_INDEX: TankDamagePassive } row ? row.T_SP_VAL : 0);

    public int Get_Plus_Passive_TB_ATK() => SumEquipment(static piece => Tables.refTB[piece].ITME_ATK);
    public int Get_Plus_Passive_TB_DEF() => SumEquipment(static piece => Tables.refTB[piece].ITME_DEF);

    /// <summary>
    /// A piece's health bonus grows with its own upgrade level: 100 with 10 per level gives 130 at
    /// level 3.
    /// </summary>
    public int Get_Plus_Passive_TB_HP() =>
        SumEquipment(static piece => Tables.refTB[piece].ITME_HP + Tables.refTB[piece].ITME_HP_UP * Record.Eq_13_Tb_Plus[piece]);

    /// <summary>The one equipment bonus that only the worn piece gives.</summary>
    public int Get_Plus_Passive_TB_ATTACK_SPEED_PER() =>
        Record.Equiped_13_Tb > 0 ? Tables.refTB[Record.Equiped_13_Tb].ITME_DAM_UP : 0;

    /// <summary>
    /// A creature counts when both its element and its passive's ability match. Its value is
    /// multiplied by its grade, so a value of 2 at grade 3 adds 6 and grade 0 adds nothing.
    /// </summary>
    int CreaturePassives(int element, int ability)
    {
        var record = Record;
        int sum = 0;
        for (int creature = 1; creature <= MAX_ZORBLET_INDEX; creature++)
        {
            if (!record.ZorbLet_Bool[creature])
                continue;
            var row = Tables.refZorblet[creature];
            if (row.ZB_ELEMENTAL == element && row.ZB_Passive_Effect_Index == ability)
                sum += row.ZB_Passive_Effect_Value * record.ZorbLet_Grade[creature];
        }
        return sum;
    }

    int SumEquipment(Func<int, int> bonus) => SumOwned(Record.Eq_13_Tb_Bool, MAX_INDEX_TB, bonus);

    /// <summary>
    /// The list needs at least last + 1 entries, because last itself is read. Callers pass static
    /// lambdas, which capture nothing and so need no new closure for each call.
    /// </summary>
    static int SumOwned(bool[] owned, int last, Func<int, int> bonus)
    {
        int sum = 0;
        for (int index = 1; index <= last; index++)
        {
            if (owned[index])
                sum += bonus(index);
        }
        return sum;
    }
}
