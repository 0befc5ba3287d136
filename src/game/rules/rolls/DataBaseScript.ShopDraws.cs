namespace Zorblets.Game;

// The magic shop's offers and equipment draws.
sealed partial class DataBaseScript
{
    const int FirstDrawnOffer = 2;

    public int Get_Star_Draw_Magicshop() =>
        DrawBetween(1, 10_000) switch { <= 30 => 5, <= 530 => 4, <= 2030 => 3, <= 4500 => 2, _ => 1 };

    public int Get_Index_Magicshop_By_Star(int star) =>
        DrawUntil(FirstDrawnOffer, MAX_MAGICSHOP_INDEX, StarSearchDraws, offer => Tables.refMagicshop[offer].MGS_RARE == star);

    public int Get_Index_Draw_Magicshop() => Get_Index_Magicshop_By_Star(Get_Star_Draw_Magicshop());

    /// <summary>The chance shown to the player, per ten thousand.</summary>
    public int Get_Persent_Draw_Magicshop(int star) => star switch { 1 => 5000, 2 => 2470, 3 => 1500, 4 => 500, 5 => 30, _ => 1 };

    public int Max_Draw_Lv_Tb() => 8;
    public int Need_Exp_DRAW_TB(int drawLv) => Capped(50 * Squared(drawLv + 1));

    /// <summary>Draws a piece of equipment: one of the six tiers above the player's draw level.</summary>
    public int Get_Draw_TB_Index() => Get_TB_INDEX_By_Rare(
        DrawPercent() switch { < 3 => 6, < 9 => 5, < 18 => 4, < 33 => 3, < 60 => 2, _ => 1 }, Record.TB_DRAW_LV);

    public int Get_TB_INDEX_By_Rare(int tier, int drawLv) => tier + drawLv;

    public float Get_Draw_Tb_Persent(int tier) => tier switch { 2 => 27, 3 => 15, 4 => 9, 5 => 6, 6 => 3, _ => 40 };
}
