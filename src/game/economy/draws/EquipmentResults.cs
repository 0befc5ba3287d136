/*
 * Fills result cards for equipment, one alone or eleven in a panel. Build makes the pop-up with
 * blank cards; SetUI_Tb or SetTb_11x then looks up and writes the drawn pieces.
 */
namespace Zorblets.Game;

/// <summary>A drawn piece of equipment.</summary>
sealed class Tb_Draw_Item : DrawItem
{
    public static Tb_Draw_Item Build() => DrawLayout.Single(DrawText.Piece, new Tb_Draw_Item { Face = new(null) });

    public void SetUI_Tb(int piece)
    {
        int rarity = Equipment.RarityOf(piece);
        var color = Equipment.ColorOf(piece);
        Face.Picture.Picture = Equipment.PictureOf(piece);
        Face.Label_Name.Text = Rules.Get_String_Equipment_Name(EquipmentType.TB, piece);
        Face.Label_Rare.Text = Rules.Get_String_Rare_Name(rarity);
        // The labels take a legible variant of the colour, while the frame and effects below take
        // it unchanged.
        Face.Label_Name.Color = Face.Label_Rare.Color = Theme.Legible(color);
        // As with creatures, only pieces above Rare shine.
        Face.SetColor(color, shines: rarity > Rarity.Rare);
    }
}

/// <summary>Eleven drawn pieces of equipment.</summary>
sealed class Draw_Turret_10X : DrawResult
{
    public IReadOnlyList<Tb_Draw_Item> WEAPONOB { get; } =
        [.. Enumerable.Range(0, DrawCount.Multi).Select(place => new Tb_Draw_Item { bool_10x = true, Face = new(place) })];

    public static Draw_Turret_10X Build()
    {
        var panel = new Draw_Turret_10X();
        return DrawLayout.Panel(DrawText.Pieces, panel, panel.WEAPONOB);
    }

    /// <summary>
    /// Needs at least eleven pieces; piece i goes to the card that turns i-th.
    /// </summary>
    public void SetTb_11x(int[] pieces)
    {
        for (int i = 0; i < WEAPONOB.Count; i++)
            WEAPONOB[i].SetUI_Tb(pieces[i]);
    }
}
