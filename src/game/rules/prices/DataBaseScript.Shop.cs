namespace Zorblets.Game;

// Shop prices, mileage and the gold mine.
sealed partial class DataBaseScript
{
    const int MineGoldPerSecond = 4;

    public int Get_Mileage_by_use_gem(int gems) => gems / 20;
    public int Get_Mileage_Price_Skinbox() => 300;

    /// <summary>Mileage for ten crystals of a kind.</summary>
    public int Get_Mileage_Price_Cristal(int kind) =>
        kind switch { Rarity.Rare => 100, Rarity.Unique => 800, Rarity.Legend => 7000, _ => 300 };

    public int Get_Price_Skin_1x_gem() => 100;
    public int Get_Price_Skin_11x_gem() => 1000;
    public int Get_Price_Skin_1x_gold() => 100_000;
    public int Get_Price_Skin_11x_gold() => 1_000_000;

    /// <summary>Gems.</summary>
    public int Get_Price_Parts(int part) => part == 0 ? 2000 : 1000;

    /// <summary>Gems, or as much mileage, for one board creature.</summary>
    public int Need_Price_Buy_Zorblet_Mat(int tier) => tier switch { 9 => 300, 10 => 500, 11 => 1000, _ => 200 };

    /// <summary>Crystals of the kind that has the rarity's number.</summary>
    public int Need_Price_Buy_Zorblet_Rare_Cristal(int rarity) =>
        rarity switch { Rarity.Rare or Rarity.Unique => 50, Rarity.Legend => 30, _ => 0 };

    public int Need_Price_Buy_Zorblet_Rare_Mileage(int rarity) =>
        rarity switch { Rarity.Rare => 1000, Rarity.Unique => 7000, Rarity.Legend => 25_000, _ => 0 };

    public int Get_Mine_Max_Gold() => 200_000;

    /// <summary>Seconds before the mine pays anything.</summary>
    public int Get_Mine_Min_Time() => 600;

    public double Get_Gold_With_Time_Mine(double seconds) => Math.Min(MineGoldPerSecond * seconds, Get_Mine_Max_Gold());

    /// <summary>Seconds between two cloud operations.</summary>
    public float Get_Delay_Time_Cloud() => 60;
}
