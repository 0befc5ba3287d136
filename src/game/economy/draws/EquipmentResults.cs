namespace Zorblets.Game;

/// <summary>A drawn piece of equipment.</summary>
public sealed class Tb_Draw_Item : DrawItem
{
    public static Tb_Draw_Item Build() => DrawLayout.Single(DrawText.Equipment, new Tb_Draw_Item { Face = new(null) });

    public void SetUI_Tb(int piece)
    {
        int rarity = Tables.refTB[piece].ITEM_RARE;
        var color = Rules.Get_Color_By_Star(rarity);
        Face.Picture.Picture = Rules.Get_Sprite_Name_Equipment(EquipmentType.TB, piece);
        (Face.Title.Text, Face.Title.Color) = (Rules.Get_String_Equipment_Name(EquipmentType.TB, piece), color);
        (Face.Caption.Text, Face.Caption.Color) = (Rules.Get_String_Rare_Name(rarity), color);
        Face.SetColor(color, shines: rarity > Rarity.Rare);
    }
}

/// <summary>Eleven drawn pieces of equipment.</summary>
public sealed class Draw_Turret_10X : DrawResult
{
    public IReadOnlyList<Tb_Draw_Item> WEAPONOB { get; } =
        [.. Enumerable.Range(0, DrawCount.Multi).Select(place => new Tb_Draw_Item { bool_10x = true, Face = new(place) })];

    public static Draw_Turret_10X Build()
    {
        var panel = new Draw_Turret_10X();
        return DrawLayout.Panel(DrawText.Equipment, panel, panel.WEAPONOB);
    }

    public void SetTb_11x(int[] pieces)
    {
        for (int i = 0; i < WEAPONOB.Count; i++)
            WEAPONOB[i].SetUI_Tb(pieces[i]);
    }
}
