namespace Zorblets.Game;

// The creature and skin books, and the creatures granted for levels and discoveries.
sealed partial class DataBaseScript
{
    const int BookGradesPerCreature = 5;

    /// <summary>The team creature granted for reaching a player level; 0 when that level has none.</summary>
    public int Get_Quest_Level_Item(int level) => level switch
    {
        6 => 12,
        7 => 22,
        _ when level % 5 != 0 => CreatureIndex.None,

        // Every fifth level walks on through the rare, then the unique, then the legend creatures.
        >= 10 and <= 35 => 14 + (level - 10) / 5,
        >= 40 and <= 80 => 42 + (level - 40) / 5,
        >= 85 and <= 100 => 62 + (level - 85) / 5,
        _ => CreatureIndex.None,
    };

    /// <summary>The tier granted for discovering a tier.</summary>
    public int Get_Quest_Merge_Item(int tier) => tier < 5 ? tier - 1 : tier;

    /// <summary>The creature book's entries: one for each tier, and one for each grade of each team creature.</summary>
    public int Check_Max_Zorblet_Book() =>
        CreatureIndex.LastTier + BookGradesPerCreature * Math.Max(0, MAX_ZORBLET_INDEX - CreatureIndex.LastTier);

    public int Check_Now_Zorblet_Book() => SumOwned(Record.ZorbLet_Bool, MAX_ZORBLET_INDEX,
        static creature => CreatureIndex.IsTier(creature) ? 1 : Record.ZorbLet_Grade[creature]);

    public int Check_Book_Zorblet_On_numb() => Record.ZorbLet_Bool.AsSpan(1).Count(true);
    public int Check_Book_Skin_On_numb() => Record.Trainer_Bool.AsSpan(1).Count(true);

    public int Get_Gem_Book_by_zb_index(int creature) => BookGems(Get_Rare_Solider(creature));
    public int Get_Gem_Book_by_Trainer_index(int skin) => BookGems(Get_Rare_Cannon(skin));

    static int BookGems(int rarity) => rarity switch { 1 => 5, 2 => 7, 4 => 25, 5 => 50, _ => 10 };
}
