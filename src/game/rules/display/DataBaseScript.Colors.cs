/*
 * Maps rarities, elements and other small codes to display colours. Creature and material numbers
 * are first turned into a rarity or an element, and the lookups by star or element then choose the
 * colour; codes that no arm or range covers come out white. The remaining methods return fixed
 * shades and one alpha.
 */
namespace Zorblets.Game;

sealed partial class DataBaseScript
{
    /// <summary>
    /// Unlike the Int lookups below, these two go straight to the table, so the number needs a row
    /// there.
    /// </summary>
    public int Get_Rare_Solider(int creature) => Tables.refZorblet[creature].ZB_RARE;
    public int Get_Rare_Cannon(int skin) => Tables.refSkin[skin].B_STAR;

    // The rarity to colour a slot by; an empty slot is common.
    public int Get_Color_Soldier_Int(int creature) => creature <= 0 ? Rarity.Common : Get_Rare_Solider(creature);
    public int Get_Color_Mat_Int(int material) => material <= 0 ? Rarity.Common : Tables.refMaterial[material].ITEM_RARE;

    public Color Get_Color_By_Star(int star) => star switch
    {
        Rarity.Uncommon => Color.Green,
        Rarity.Rare => Color.Cyan,
        Rarity.Unique => Color.Red,
        Rarity.Legend => Color.Magenta,
        Rarity.Mythic => Color.Yellow,
        _ => Color.White,
    };

    /// <summary>
    /// Material 0 is read as common, which has no arm of its own and so gives white.
    /// </summary>
    public Color Get_Color_Material(int material) => Get_Color_By_Star(Get_Color_Mat_Int(material));

    public Color Get_Color_Honor(int tier) =>
        tier switch { 1 => Color.Hex(0xB9A687), 2 => Color.Hex(0x8FA0A4), 3 => Color.Hex(0xFFE400), _ => Color.White };

    /// <summary>
    /// The elements from None to Last share one colour; only a number outside that range is white.
    /// </summary>
    public Color Get_Color_Elemental_By_Numb(int element) =>
        element is >= Element.None and <= Element.Last ? Color.Cyan : Color.White;
    public Color Get_Color_Egg_By_Numb(int element) => Get_Color_Elemental_By_Numb(element);
    public Color Get_Color_Elemental_By_Monster_Index(int creature) => Get_Color_Elemental_By_Numb(ElementOf(creature));
    /// <summary>
    /// Coloured by the ability's element, not by its stat.
    /// </summary>
    public Color Get_Color_by_Sp(int ability) => Get_Color_Elemental_By_Numb(Ability.ElementOf(ability));
    public Color Get_Color_Tribe_By_Numb(int type) => type is >= 2 and <= 5 ? Color.Cyan : Color.White;

    public Color Get_Color_Brown() => Color.Hex(0xB57052);
    public Color Get_Color_Gray() => Color.Hex(0x565656);
    public Color Get_Color_Gray_On() => Color.Hex(0x6D6D6D);
    public Color Get_Color_Gray_Dark() => Get_Color_Gray_On();
    public Color Get_Color_Gray_Dark2() => Color.Hex(0x444444);
    public Color Get_Color_Gray_Text() => Color.Hex(0xC1C1C1);
    public Color Get_Color_Green() => Color.Hex(0x00DB4A);
    public Color Get_Color_Green_Dark() => Color.Hex(0x208300);
    public Color Get_Color_Orange() => Color.Hex(0xC77700);
    public Color Get_Color_Orange_New() => Get_Color_Orange();
    public Color Get_Color_Skill_On() => Color.Hex(0x607AFF);

    /// <summary>The alpha of a widget that is shown as unavailable.</summary>
    public float Get_Alpha_Deactive() => 0.6f;
}
