namespace Zorblets.Game;

sealed partial class DataBaseScript
{
    /// <summary>A creature looks the same at every star. Creature 0 is the empty team slot.</summary>
    public string Get_String_Zorblet_Sprite_Name(int creature, int star = 0) => $"zb_{creature}";

    public string Get_String_Monster_Img_Name(int creature, int star = 0) => Get_String_Zorblet_Sprite_Name(creature, star);
    public string Get_String_Sprite_Star_Name_By_Rare(int rarity) => $"star_full_{rarity}";
    public string Get_Sprite_Name_Equipment(int type, int piece) => $"eq_{type}_{piece}";

    /// <summary>No rune raises defense, so the pictures skip those two abilities.</summary>
    public string Get_String_Rune_Sprite_Name(int type, int ability, int star) =>
        $"i_{type}_{(ability >= RuneAbility.Defense ? ability - 2 : ability)}_{star}";

    /// <summary>The message that makes a star widget draw a rarity.</summary>
    public string Get_String_Star_Send(int rarity) => rarity switch
    {
        Rarity.Rare => "SetStar_Rare",
        Rarity.Unique => "SetStar_Unique",
        Rarity.Legend => "SetStar_Legend",
        _ => "SetStar",
    };
}
