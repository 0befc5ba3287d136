/*
 * Holds the arithmetic of collection levels. Upgrade costs go through SteadyCost, which grows in a
 * straight line, or SteepCost, which grows with the square of the level.
 */
namespace Zorblets.Game;

// How far a registered collection levels up, what its levels add, and what the next one costs.
sealed partial class DataBaseScript
{
    public int Get_Max_Lv_MonCL() => 10;
    public int Get_Max_Lv_MatCL() => 20;
    public int Get_Max_Lv_SolCL() => 20;
    public int Get_Max_Lv_EtcCL() => 10;

    /// <summary>
    /// Only the part above the base value: 3 at level 4 gives 12, where BonusOf counts 15 with the
    /// base.
    /// </summary>
    public int Get_Data_Mon_Collection_Plus_By_Lv(int value, int lv) => value * lv;
    public int Get_Data_Mat_Collection_Plus_By_Lv(int value, int lv) => value * lv;
    public int Get_Data_Sol_Collection_Plus_By_Lv(int value, int lv) => value * lv;
    public int Get_Data_Etc_Collection_Plus_By_Lv(int value, int lv) => value * lv;

    public int Get_Data_Need_Material_MonCL_upgrade(int amount, int lv) => SteadyCost(amount, lv);
    public int Get_Data_Need_Monster_MonCL_upgrade(int amount, int lv) => SteadyCost(amount, lv);
    public int Get_Data_Need_Material_EtcCL_upgrade(int amount, int lv) => SteadyCost(amount, lv);
    public int Get_Data_Need_Monster_EtcCL_upgrade(int amount, int lv) => SteadyCost(amount, lv);
    public int Get_Data_Need_Material_MatCL_upgrade(int amount, int lv) => SteepCost(amount, lv);
    public int Get_Data_Need_Material_SolCL_upgrade(int amount, int lv) => SteepCost(amount, lv);

    /// <summary>
    /// An amount of 10 at level 3 costs 40. The 1.0 makes the product a double, so it reaches
    /// Capped without wrapping.
    /// </summary>
    static int SteadyCost(int amount, int lv) => Capped(amount * (lv + 1.0));

    /// <summary>
    /// An amount of 10 at level 3 costs 10 * (1 + 9) = 100; at level 0 both curves cost the plain
    /// amount.
    /// </summary>
    static int SteepCost(int amount, int lv) => Capped(amount * (1 + Squared(lv)));
}
