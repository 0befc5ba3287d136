namespace Zorblets.Game;

/// <summary>What bursts from a chest: from least to most pick-ups, each worth the amount.</summary>
readonly record struct ChestDrop(int Amount, int Least, int Most);

/// <param name="Stones">Elemental stones, of each of the five kinds.</param>
/// <param name="DoublePrice">The gems that double the reward.</param>
readonly record struct ReturnReward(double Gold, double Stones, double DoublePrice);

// What battles drop, and what the stage return pays.
sealed partial class DataBaseScript
{
    const int MostGoldPerEnemy = 800;
    const int LeastCappedGold = 600;

    /// <summary>The materials that each rarity drops, from rarity 1. Neighbours share the material at their border.</summary>
    static readonly (int First, int Last)[] MaterialBands = [(1, 5), (5, 10), (10, 15), (15, 20), (20, 24)];

    public int Get_Chest_Type() => DrawBetween(1, 100) switch { < 6 => 3, < 11 => 2, < 16 => 1, _ => 0 };

    public ChestDrop Get_Drop_Chest(int type) =>
        type switch { 0 => new(100, 10, 30), 1 or 2 => new(1, 1, 4), 3 => new(1, 1, 5), _ => new(1, 1, 2) };

    /// <summary>Draws a material; 0 when nothing drops.</summary>
    /// <param name="enemyKind">0 for every enemy's roll, 1 for the second roll of a boss.</param>
    public int Drop_Material_Normal(int enemyKind)
    {
        float roll = Host.Random.Range(0.00001f, 100f), reach = 0;
        for (int rarity = MaterialBands.Length; rarity >= Rarity.Common; rarity--)
        {
            reach += Persent_Drop_Material_Rare_Normal(rarity, enemyKind);
            if (roll <= reach)
                return DrawBetween(MaterialBands[rarity - 1].First, MaterialBands[rarity - 1].Last);
        }
        return 0;
    }

    public float Persent_Drop_Material_Rare_Normal(int rarity, int enemyKind) => enemyKind switch
    {
        0 => rarity switch { 1 => 10.1f, 2 => 10.001f, 3 => 0.0001f, _ => 0 },
        1 => rarity switch { 1 => 1, 2 => 0.01f, 3 => 0.002f, 4 => 0.001f, 5 => 0.0001f, _ => 0 },
        _ => 0,
    };

    /// <summary>Draws an amount from half the most to the most; at least 1.</summary>
    public int Get_Random_Drop(int most) => Math.Max(1, DrawBetween(most / 2, most));

    public int Persent_Cristal_Drop() => 70;
    public float Persent_Egg_Drop(int mode, int stage) => 0.1f;
    public int Get_Egg_Drop_Type() => 0;

    public int Get_Drop_Gold_by_enemy(int enemyLv) => DropGold(Capped(4.0 * enemyLv + 1));
    public int Get_Drop_Gold_by_enemy_boss(int enemyLv) => DropGold(Capped(5.0 * enemyLv + 1));

    public int Get_Minium_Return_Stage() => 50;
    public double Get_Gold_With_Stage(int stage) => Math.Min(2000.0 * stage - 50_000, 2_000_000);
    public ReturnReward Get_Return_Reward(int area) => new(1000.0 * area, 5.0 * area, 5.0 * area);

    int DropGold(int gold)
    {
        if (gold > MostGoldPerEnemy)
            gold = Host.Random.Range(LeastCappedGold, MostGoldPerEnemy);
        return gold + PercentOf(Total_Get_Gold_Per(), gold);
    }
}
