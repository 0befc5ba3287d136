namespace Zorblets.Game;

/// <summary>
/// The rule library: every price, cap, stat, chance and display value. Nothing is cached, so a result follows the save record
/// at once. Percentages are whole percents (5 means 5 %).
/// </summary>
sealed partial class DataBaseScript : Component
{
    public static DataBaseScript instance { get; private set; } = null!;

    // The last key of each table. The rules walk and draw from 1 to it, so every key between must have a row.
    public int MAX_ZORBLET_INDEX { get; init; } = CreatureIndex.Last;
    public int MAX_SKIN_INDEX { get; init; } = 50;
    public int MAX_SKINCL { get; init; } = 27;
    public int MAX_TANK { get; init; } = 3;
    public int MAX_RUNE_INDEX { get; init; } = 145;
    public int MAX_INDEX_TB { get; init; } = 30;
    public int MAX_HUNT_SAVE_STAGE { get; init; } = 60;
    public int MAX_HUNT_ROBOT_STAGE { get; init; } = 20;
    public int MAX_HUNT_ALIEN_STAGE { get; init; } = 20;
    public int MAX_TOWER_FLOOR { get; init; } = 50;
    public int MAX_MONCL_INDEX { get; init; } = 100;
    public int MAX_MATCL_INDEX { get; init; } = 32;
    public int MAX_SOLCL_INDEX { get; init; } = 32;
    public int MAX_SOL_BK_CL_INDEX { get; init; } = 100;
    public int MAX_CANNON_BK_CL_INDEX { get; init; } = 100;
    public int MAX_INDEX_MATERIAL { get; init; } = 99;
    public int MAX_MAGICSHOP_INDEX { get; init; } = 41;

    public int MAX_QUEST_LV { get; init; } = 20;
    public int MAX_LV_ARTIFACT_1 { get; init; } = 100;
    public int MAX_LV_ARTIFACT_2 { get; init; } = 100;
    public int MAX_ARTIFACT_1_INVEN_MAX { get; init; } = 15;
    public int MAX_ARTIFACT_2_INVEN_MAX { get; init; } = 15;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => SceneState.ON_DataBaseManager = true;

    /// <summary>Truncates. The stage ladder is endless, so a result too large for 32 bits stops at the largest value.</summary>
    static int Capped(double value) => int.CreateSaturating(value);

    static double Squared(double value) => value * value;

    /// <summary>A share of an amount, taken in single precision and truncated.</summary>
    static int PercentOf(float percent, float amount) => Capped(percent * amount * 0.01f);
}
