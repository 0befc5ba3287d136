namespace Zorblets.Game;

/// <summary>The card of a creature that was discovered, drawn, bought, evolved or granted.</summary>
public sealed class UI_Get_Zorblet : GateCard
{
    const float BackGlowAlpha = 0.3f;

    public bool With_Egg { get; init; }
    public bool With_Evol { get; init; }

    public required Image Sprite_Zorblet { get; init; }
    public required IReadOnlyList<Image> Sprite_Glow_Color { get; init; }
    public required Label Label_Name { get; init; }
    public required Label Label_Rare { get; init; }
    public required Set_Star_Grade Star_Ob { get; init; }

    /// <summary>The two halves of what the creature comes out of: its egg, or its former self.</summary>
    public required IReadOnlyList<Image> Sprite_Egg { get; init; }

    /// <summary>The flash that hides the change.</summary>
    public required Image Sprite_White { get; init; }

    public required Node FX_ELECT { get; init; }

    /// <summary>The buttons that claim the book gems of a new creature.</summary>
    public required Node ob_new { get; init; }

    public required Node ob_not_new { get; init; }

    /// <summary>The book gems that a board discovery has already paid.</summary>
    public required Node ob_new_t { get; init; }

    public required Node NewMark { get; init; }
    public required Label Label_GetGem_Book { get; init; }
    public required Label Label_GetGem_Book_t { get; init; }

    public int Index_Zorblet { get; private set; }
    public int Star_Zorblet { get; private set; }
    public bool bool_new { get; private set; }
    public bool bool_open_first_quset { get; private set; }
    public bool bool_open_quest_tap { get; private set; }

    public void GetZorbletData(int index, int star)
    {
        (Index_Zorblet, Star_Zorblet) = (index, star);
        var row = Tables.refZorblet[index];
        var color = Rules.Get_Color_By_Star(row.ZB_RARE);

        Sprite_Zorblet.Picture = Rules.Get_String_Zorblet_Sprite_Name(index, star);
        (Label_Name.Text, Label_Name.Color) = (Texts.Name(row.ZB_NAME_INT), color);
        (Label_Rare.Text, Label_Rare.Color) = (Rules.Get_Name_Rare(row.ZB_RARE), color);
        Label_GetGem_Book.Text = Label_GetGem_Book_t.Text = $"+{Rules.Get_Gem_Book_by_zb_index(index)}";
        foreach (var glow in Sprite_Glow_Color)
            glow.Color = color;
        Sprite_Glow_Color[0].Color = color.WithAlpha(BackGlowAlpha);

        Star_Ob.SetStar_ByRarity(row.ZB_RARE, star);
        Star_Ob.Active = CreatureIndex.IsTeam(index);
        FX_ELECT.Active = row.ZB_RARE > Rarity.Rare;

        foreach (var half in Sprite_Egg)
            half.Picture = With_Evol ? Rules.Get_String_Zorblet_Sprite_Name(index, star - 1) : Icon.Egg(row.ZB_ELEMENTAL);
        Sprite_White.Color = With_Egg && row.ZB_RARE > Rarity.Rare ? color : Color.White;
    }

    public void set_new()
    {
        bool_new = NewMark.Active = ob_new.Active = true;
        ob_not_new.Active = false;
    }

    public void set_new_t() => NewMark.Active = ob_new_t.Active = true;

    public void set_open_first_quest() => bool_open_first_quset = true;

    public void set_open_tap_quest() => bool_open_quest_tap = true;

    public override void DesThis()
    {
        base.DesThis();
        if (bool_open_first_quset)
            Lobby.First_Hatch_7tier();
        else if (bool_open_quest_tap)
            Lobby.Open_Quest_Discovery();
    }

    public void DesThis_reward()
    {
        Lobby.togetgem_book_soldier_new(Index_Zorblet);
        base.DesThis();
    }

    public void DesThis_reward_2x()
    {
        Lobby.togetgem_book_soldier_new_2x_tovideo(Index_Zorblet);
        base.DesThis();
    }
}
