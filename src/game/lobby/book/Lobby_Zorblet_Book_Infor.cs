/*
 * Fills a creature's page from the player's record and the creature table. SetUI gathers all that
 * the page depends on into one tuple and redraws only when that tuple has changed. A redraw goes
 * through identity, grades, numbers and conversion in turn, and then sets the arrows. The chosen
 * creature and grade live in Lobby, not here, so the page keeps its place when the view is built
 * again.
 */
namespace Zorblets.Game;

/// <summary>A creature's page of the book: its numbers at a chosen grade, and the conversion of its spare copies.</summary>
sealed partial class Lobby_Zorblet_Book_Infor : View
{
    (int Creature, int Star, bool Known, int Grade, int Copies, bool Locked)? shown;

    public int This_Index => Lobby.Selected_Zorblet_Book_Index;

    /// <summary>
    /// Board tiers hide the grade strip and the conversion row, and show a battle icon in place of
    /// a role.
    /// </summary>
    public bool Bool_Material_Mon => CreatureIndex.IsTier(This_Index);

    /// <summary>A board tier has no grades.</summary>
    public int This_Selected_Star => Bool_Material_Mon ? 1 : Lobby.Selected_Zorblet_Book_Index_Star + 1;

    /// <summary>
    /// Decides between the picture in full color and a black silhouette, and also whether grades
    /// count as reached and conversion is offered.
    /// </summary>
    bool IsKnown => Record.ZorbLet_Bool[This_Index];

    public override void SetUI()
    {
        // Whatever player state the page displays has to be in this tuple; a value left out would
        // stay stale on screen until one of the others changed.
        var state = (This_Index, This_Selected_Star, IsKnown,
            Record.ZorbLet_Grade[This_Index], Record.ZorbLet_Have[This_Index], Record.ZorbLet_Lock[This_Index]);
        // The remembered state starts as null, which equals no tuple, so the first call draws.
        if (shown == state)
            return;
        shown = state;
        SetUI_Enable();
    }

    void SetUI_Enable()
    {
        var row = Tables.refZorblet[This_Index];
        ShowIdentity(row);
        ShowGrades(row.ZB_RARE);
        ShowNumbers(row, This_Selected_Star);
        ShowConversion(row.ZB_RARE);
        Check_RightLeft_Btn();
    }

    /// <summary>
    /// Matches the clamp in TurnBookPage, from 1 to MAX_ZORBLET_INDEX: an arrow disappears where a
    /// click could not move the page.
    /// </summary>
    void Check_RightLeft_Btn() => (BTN_LEFT.Active, BTN_RIGHT.Active) = (This_Index > 1, This_Index < Rules.MAX_ZORBLET_INDEX);

    void ShowIdentity(RefZorblet row)
    {
        var color = Rules.Get_Color_By_Star(row.ZB_RARE);
        showcase.SetColor(color);
        (showcase.Picture.Picture, showcase.Picture.Color) = (Icon.Creature(This_Index), IsKnown ? Color.White : Color.Black);
        OB_LOCK_Mat_Mon.Active = !IsKnown;
        Label_No.Text = $"No.{This_Index}";
        (Label_T_Name.Text, Label_Rare.Text) = (Rules.Get_Name_Zorblet(This_Index), Rules.Get_Name_Rare(row.ZB_RARE));
        Label_T_Name.Color = Label_Rare.Color = Theme.Legible(color);
        Label_Type.Icon.Picture = Bool_Material_Mon ? "icon_battle" : $"role_{row.ZB_TYPE}";
        Label_Type.Value.Text = Rules.Get_Name_Type(row.ZB_TYPE);
        Label_Tribe.Icon.Picture = Icon.OfElement(row.ZB_ELEMENTAL);
        Label_Tribe.Value.Text = Rules.Get_Name_Elemental(row.ZB_ELEMENTAL);
    }

    void ShowGrades(int rarity)
    {
        UI_RARE_MON.Active = !Bool_Material_Mon;
        // Grades count from 1 but the lists from 0, hence the minus one on each access.
        for (int grade = 1; grade <= Grades.Count; grade++)
        {
            var tile = Grades[grade - 1];
            // A known creature with a recorded grade of 3 has tiles 1 to 3 reached, and 4 and 5
            // under a padlock. An unknown one has none reached, whatever its recorded grade.
            bool reached = IsKnown && Record.ZorbLet_Grade[This_Index] >= grade;
            tile.ShowEntry(Icon.Creature(This_Index), rarity, reached);
            tile.Stars.SetStar_ByRarity(rarity, grade);
            tile.Selected = grade == This_Selected_Star;
            OB_LOCK[grade - 1].Active = !reached;
        }
    }

    void ShowNumbers(RefZorblet row, int star)
    {
        // The cast cuts off the fraction instead of rounding, so 12.9 is shown as 12. Health and
        // defense do the same.
        Label_Damage.Value.Text = $"{(int)(Rules.Star_Plus_Damage(star) * row.ZB_DAMAGE)}";
        Label_Hp.Value.Text = $"{(int)(Rules.Star_Plus_Hp(star) * row.ZB_HP)}";
        Label_Defense.Value.Text = $"{(int)(Rules.Star_Plus_Defense(star) * row.ZB_DEFENSE)}";
        Label_Skill.Value.Text = Rules.Get_Skill_Name_With_Star(row.ZB_SP1_INDEX, star);
        // The passive grows in equal steps: a table value of 4 gives 12 at grade 3. It is computed
        // before the check for None, where it goes unused.
        var (ability, percent) = (row.ZB_Passive_Effect_Index, star * row.ZB_Passive_Effect_Value);
        (Label_Passive_Effect.Value.Text, Label_Passive_Effect.Value.Color) = ability == Ability.None
            ? (Texts.Get(BookText.NoPassive), Theme.QuietText)
            : (Rules.Get_String_Skin_Collection_Data(ability, percent), Rules.Get_Color_by_Sp(ability));
    }

    void ShowConversion(int rarity)
    {
        int copies = Record.ZorbLet_Have[This_Index];
        OB_UI_SOULSTONE.Active = IsKnown && !Bool_Material_Mon;
        (spare.Icon.Picture, spare.Caption.Text) = (Icon.Creature(This_Index), $"x{copies}");
        spare.SetColor(Rules.Get_Color_By_Star(rarity));
        // What one copy yields; toconversion credits the same Get_Soul_By_Rare amount per click.
        UI_CONVERSION_ON.Price.Text = $"+{Rules.Get_Soul_By_Rare(rarity)}";
        // The same price that toconversion charges, one copy of this creature, so the button's
        // state agrees with what a click can pay.
        UI_CONVERSION_ON.Available = Lobby.CanPay(new(Currency.Copies, This_Index, 1));
        UI_CONVERSION_OFF.Active = Record.ZorbLet_Lock[This_Index];
        UI_CONVERSION_ON.Active = !UI_CONVERSION_OFF.Active;
    }
}
