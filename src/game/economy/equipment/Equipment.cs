namespace Zorblets.Game;

/// <summary>What the draw shop and the equipment panel both need to know of a piece.</summary>
static class Equipment
{
    public const int First = 1;

    public static int RarityOf(int piece) => Tables.refTB[piece].ITEM_RARE;

    public static Color ColorOf(int piece) => Rules.Get_Color_By_Star(RarityOf(piece));

    public static string PictureOf(int piece) => Rules.Get_Sprite_Name_Equipment(EquipmentType.TB, piece);

    /// <summary>The first copy unlocks the piece; later ones are spares.</summary>
    public static void Credit(int piece)
    {
        if (Record.Eq_13_Tb_Bool[piece])
            Record.Eq_13_Tb_Have[piece]++;
        Record.Eq_13_Tb_Bool[piece] = true;
    }
}
