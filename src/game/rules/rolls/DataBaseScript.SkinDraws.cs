namespace Zorblets.Game;

sealed partial class DataBaseScript
{
    /// <summary>Skin 1 is the one the trainer starts in.</summary>
    public const int FirstDrawnSkin = 2;

    /// <summary>The percentage points that VIP points add to skin draws and mixes.</summary>
    public float Plus_Persent_By_Vip(int points) =>
        points switch { < 3 => 0, < 10 => 0.3f, < 50 => 1, < 100 => 2, < 200 => 3, _ => 4 };

    public float Get_Plus_Persent_Vip() => Plus_Persent_By_Vip(Record.VIP_IAP);

    /// <summary>Draws the star of a skin from a gold, video or free draw.</summary>
    public int Get_Star_Draw_Skin_Normal() => DrawPercent() switch { <= 1 => 3, <= 16 => 2, _ => 1 };

    /// <summary>Draws the star of a skin from a gem or gift draw. A player's first is 3 or 4.</summary>
    public int Get_Star_Draw_Skin_Rare()
    {
        // The saved roll decides; the live one is spent all the same.
        _ = DrawPercent();
        float roll = Random_Manager.intance.Get_Random_Number();
        if (!Record.First_Draw_Cannon)
        {
            Record.First_Draw_Cannon = true;
            return DrawBetween(3, 4);
        }
        float best = Get_Plus_Persent_Vip() + Get_Persent_Draw_Skin_Gem(4);
        return roll <= best ? 4 : roll <= best + Get_Persent_Draw_Skin_Gem(3) ? 3 : 2;
    }

    public int Get_Index_Skin_By_Star(int star) => DrawUntil(FirstDrawnSkin, MAX_SKIN_INDEX, StarSearchDraws,
        skin => Get_Rare_Cannon(skin) == Math.Min(star, Rarity.Legend));

    /// <summary>Rolls a mix of skins of one star. The higher stars are decided by a saved roll.</summary>
    public bool Get_Skin_Mix_Success(int star)
    {
        float roll = DrawPercent();
        float chance = Get_Plus_Persent_Vip() + Get_Persent_Merge_Skin(star);
        return star switch
        {
            1 or 2 => roll <= chance,
            3 or 4 => Random_Manager.intance.Get_Random_Number() <= chance,
            _ => false,
        };
    }

    // The chances shown to the player, without the VIP bonus.
    public float Get_Persent_Merge_Skin(int star) => star switch { 1 => 50, 2 => 25, 3 => 10, 4 => 2, _ => 0 };
    public float Get_Persent_Draw_Skin_Normal(int star) => star switch { 1 => 84, 2 => 15, 4 or 5 => 0, _ => 1 };
    public float Get_Persent_Draw_Skin_Gem(int star) => star switch { 2 => 84, 3 => 15, 1 or 5 => 0, _ => 1 };
}
