namespace Zorblets.Game;

readonly record struct EvolutionPrice(double Copies, double SoulStones, double Gold);

// What it costs to raise creatures, skins, runes and equipment, and how far they go.
sealed partial class DataBaseScript
{
    public int MAX_ZORBLET_MATERIAL() => CreatureIndex.LastTier;
    public int MAX_Lv_Zorblet_Normal() => 25;
    public int MAX_Upgrade_Elemental_Stone() => 200;

    public int MAX_Lv_Zorblet_Rare(int star) => star switch { 0 or 1 => 25, 2 => 50, 3 => 75, 4 => 100, 5 => 125, _ => 50 };

    /// <summary>Gold.</summary>
    public double Get_Price_Lvup_Zorblet_Normal(int lv) => 10.0 * lv + 10;

    /// <summary>Copies of the tier, from the warehouse.</summary>
    public int Get_Price_Adv_Zorblet_Normal(int grade) =>
        grade switch { 0 => 5, 1 => 25, 2 => 50, 3 => 75, 4 => 125, 5 => 150, _ => Capped(30.0 * grade + 5) };

    /// <summary>Gold.</summary>
    public double Get_Price_Lvup_Zorblet_Rare(int lv) => 10 * Squared(lv) + 10;

    /// <summary>Stones of the creature's element, to raise one of its six upgrades from this level.</summary>
    public double Get_Price_Upgrade_Zorblet_Rare(int lv) => 7 * Squared(lv) + 10;

    public EvolutionPrice Get_Need_Price_Evolution(int star) => star switch
    {
        1 => new(1, 10, 3_000),
        2 => new(4, 50, 100_000),
        3 => new(8, 250, 3_000_000),
        4 => new(16, 1_000, 10_000_000),
        5 => new(16, 5_000, 100_000_000),
        _ => default,
    };

    /// <summary>Soul stones for converting one spare copy.</summary>
    public int Get_Soul_By_Rare(int rarity) =>
        rarity switch { Rarity.Rare => 10, Rarity.Unique => 40, Rarity.Legend => 100, _ => 0 };

    /// <summary>Gems to open a team slot.</summary>
    public int Get_Price_Slot_Gem(int slot) => slot switch { 0 => 0, 2 => 50, 3 => 100, 4 => 200, 5 => 500, _ => 10 };

    public int Get_Max_Lv_Skin(int skin) =>
        skin <= 0 ? 5 : Get_Rare_Cannon(skin) switch { 2 => 7, 3 => 10, 4 => 13, 5 => 15, 6 => 20, 7 => 25, _ => 5 };

    /// <summary>Spare copies of the skin.</summary>
    public int Get_Price_Skin_Upgrade(int lv) => Capped(Squared(lv) + 1);

    public int MAX_RUNE_INVEN() => 49;
    public int MAX_LV_RUNE() => 15;

    /// <summary>Gold.</summary>
    public double Get_Price_Upgrade_Rune(int lv, int star) => 200 * Squared(lv) * star + 500;

    /// <summary>Gold received, whatever the level.</summary>
    public double Get_Price_Sell_Rune(int lv, int star) => 50.0 * star + 100;

    /// <summary>Gems.</summary>
    public int Get_Price_Unequip_Rune(int star) => 50 * star + 10;

    public int Get_Max_Lv_TB(int rarity) => rarity switch { 1 => 25, 2 => 35, 3 => 50, 4 => 65, 5 => 80, 6 => 100, _ => 50 };

    /// <summary>Gold.</summary>
    public int Get_Price_Upgrade_TB(int lv, int rarity) => Capped(1500 * Squared(lv) * rarity + 1000);

    /// <summary>The spare pieces that merge into one of the next piece.</summary>
    public int Get_Data_TB_Merge_numb() => 5;
}
