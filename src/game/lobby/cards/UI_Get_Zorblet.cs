/*
 * Runs the creature card that CreatureCard builds. GetZorbletData comes first, as the table
 * lookups and the gem amount rest on the index it stores. The sender may then mark the card with
 * set_new or set_new_t and note a quest step to follow. The closing buttons differ: the plain one
 * closes and carries on to a noted quest step, while the reward ones close and go on to the book
 * gems.
 */
namespace Zorblets.Game;

/// <summary>The card of a creature that was discovered, drawn, bought, evolved or granted.</summary>
sealed class UI_Get_Zorblet : GateCard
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

    /// <summary>
    /// The confirmation button for a card without gems to claim; set_new hides it so that the claim
    /// buttons take its place.
    /// </summary>
    public required Node ob_not_new { get; init; }

    /// <summary>The book gems that a board discovery has already paid.</summary>
    public required Node ob_new_t { get; init; }

    public required Node NewMark { get; init; }
    public required Label Label_GetGem_Book { get; init; }
    public required Label Label_GetGem_Book_t { get; init; }

    public int Index_Zorblet { get; private set; }
    public int Star_Zorblet { get; private set; }
    /// <summary>
    /// Read from the table on each access, so it follows Index_Zorblet and is meaningful only after
    /// GetZorbletData.
    /// </summary>
    public int Rare_Zorblet => Tables.refZorblet[Index_Zorblet].ZB_RARE;

    public int Elemental_Zorblet => Tables.refZorblet[Index_Zorblet].ZB_ELEMENTAL;

    public int NameInt_Zorblet => Tables.refZorblet[Index_Zorblet].ZB_NAME_INT;

    public int getgem_book => Rules.Get_Gem_Book_by_zb_index(Index_Zorblet);

    public bool bool_new { get; private set; }
    public bool bool_open_first_quset { get; private set; }
    public bool bool_open_quest_tap { get; private set; }

    public void GetZorbletData(int index, int star)
    {
        (Index_Zorblet, Star_Zorblet) = (index, star);
        var color = Rules.Get_Color_By_Star(Rare_Zorblet);

        Sprite_Zorblet.Picture = Rules.Get_String_Zorblet_Sprite_Name(index, star);
        (Label_Name.Text, Label_Rare.Text) = (Texts.Name(NameInt_Zorblet), Rules.Get_Name_Rare(Rare_Zorblet));
        Label_Name.Color = Label_Rare.Color = Theme.Legible(color);
        Label_GetGem_Book.Text = Label_GetGem_Book_t.Text = $"+{getgem_book}";
        foreach (var glow in Sprite_Glow_Color)
            glow.Color = color;
        // Overrides the loop above for the rays, which keep the rarity's color but become faint,
        // at an alpha of 0.3.
        Sprite_Glow_Color[0].Color = color.WithAlpha(BackGlowAlpha);

        Star_Ob.SetStar_ByRarity(Rare_Zorblet, star);
        // Only team creatures show stars; the grade of others is set but stays hidden.
        Star_Ob.Active = CreatureIndex.IsTeam(index);
        // The sparks are kept for rarities above Rare.
        FX_ELECT.Active = Rare_Zorblet > Rarity.Rare;

        // On an evolution to grade 3 the cover shows the sprite of grade 2; otherwise it is an egg
        // of the creature's element. A plain card has no covers, and the loop does nothing.
        foreach (var half in Sprite_Egg)
            half.Picture = With_Evol ? Rules.Get_String_Zorblet_Sprite_Name(index, star - 1) : Icon.Egg(Elemental_Zorblet);
        // Only an egg holding something above Rare flashes in the rarity's color, which gives the
        // surprise away just before the reveal.
        Sprite_White.Color = With_Egg && Rare_Zorblet > Rarity.Rare ? color : Color.White;
    }

    /// <summary>
    /// For gems still to be claimed: the claim buttons replace the plain confirmation.
    /// </summary>
    public void set_new()
    {
        bool_new = NewMark.Active = ob_new.Active = true;
        ob_not_new.Active = false;
    }

    /// <summary>
    /// For gems already paid: they are only displayed, and the plain confirmation stays. bool_new
    /// is left false here.
    /// </summary>
    public void set_new_t() => NewMark.Active = ob_new_t.Active = true;

    public void set_open_first_quest() => bool_open_first_quset = true;

    public void set_open_tap_quest() => bool_open_quest_tap = true;

    /// <summary>
    /// Closes the card before anything else opens. If both quest flags are set, only the first
    /// hatch step runs.
    /// </summary>
    public override void DesThis()
    {
        base.DesThis();
        if (bool_open_first_quset)
            Lobby.First_Hatch_7tier();
        else if (bool_open_quest_tap)
            Lobby.Open_Quest_Discovery();
    }

    /// <summary>
    /// Closes through the base class, which skips the quest steps of the override above. The claim
    /// pays nothing if the creature's book reward has been taken before.
    /// </summary>
    public void DesThis_reward()
    {
        base.DesThis();
        Lobby.togetgem_book_soldier_new(Index_Zorblet);
    }

    /// <summary>
    /// Credits nothing itself; it only sends the creature's index on to the video.
    /// </summary>
    public void DesThis_reward_2x()
    {
        base.DesThis();
        Lobby.togetgem_book_soldier_new_2x_tovideo(Index_Zorblet);
    }
}
