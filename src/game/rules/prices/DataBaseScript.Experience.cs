namespace Zorblets.Game;

/// <param name="Tier">1 to 3; picks the rank's name and colour.</param>
/// <param name="Step">1 to 5 within the tier.</param>
/// <param name="Score">The honour that reaches the rank.</param>
readonly record struct HonorRank(int Tier, int Step, int Score);

// The player's experience and honour.
sealed partial class DataBaseScript
{
    const int HonorStepsPerTier = 5;

    static readonly int[] HonorScores =
    [
        0, 250, 500, 1_000, 5_000,
        10_000, 20_000, 30_000, 40_000, 50_000,
        70_000, 90_000, 120_000, 150_000, 200_000,
    ];

    public int Need_Exp(int lv) => Capped(200 * Squared(lv) + 200);
    public int Get_Exp_by_enemy(int enemyLv) => Capped(2.0 * enemyLv + 10);
    public int Get_Exp_by_enemy_boss(int enemyLv) => Capped(20.0 * enemyLv + 100);

    /// <summary>What a gain of experience is worth at the player's level; at least 1.</summary>
    public int Get_Exp_by_PlayerLv(int exp) => Math.Max(1, Record.playerLevel switch
    {
        4 => Capped(exp * 5f),
        <= 10 => Capped(exp * 2.5f),
        <= 20 => Capped(exp * 2.0),
        <= 30 => exp / 5,
        <= 40 => exp / 7,
        <= 50 => exp / 12,
        <= 60 => exp / 50,
        <= 70 => exp / 500,
        _ => exp / 2500,
    });

    public int Get_Trainer_Honor() =>
        50 * (Check_Book_Zorblet_On_numb() + Check_Book_Skin_On_numb())
        + (int)(Record.Total_PlayTime / TimeSpan.SecondsPerHour)
        + 20 * Record.playerLevel
        + Record.Total_Merge / 500
        + Record.Total_EggBreak / 500
        + Record.Total_Kill_Monster / 500
        + Record.Total_Clear_Number / 50
        + Record.Total_Return_Number / 5;

    /// <param name="rank">1 to 15.</param>
    public HonorRank Get_Data_Honor(int rank) => rank >= 1 && rank <= HonorScores.Length
        ? new((rank - 1) / HonorStepsPerTier + 1, (rank - 1) % HonorStepsPerTier + 1, HonorScores[rank - 1])
        : new(1, 1, 1);
}
