/*
 * Fills result cards for creatures, one alone or eleven in a panel. Build makes the pop-up with
 * blank cards, then the new marks are set, and last the creature numbers, which draw each card.
 * Both pop-ups close on the back key.
 */
namespace Zorblets.Game;

/// <summary>A drawn creature.</summary>
sealed class Soldier_Draw_Item : DrawItem
{
    public bool Bool_New { get; private set; }
    public int Index_This { get; private set; } = CreatureIndex.FirstTier;
    public int Rare_This { get; private set; } = Rarity.Common;

    public static Soldier_Draw_Item Build() =>
        DrawLayout.Single(DrawText.Creature, new Soldier_Draw_Item { Face = new(null), ClosesOnBack = true });

    /// <summary>Must come before <see cref="SetUI_Soldier"/>.</summary>
    public void SetBool_New() => Bool_New = true;

    /// <summary>
    /// Looks up rarity, name and colour from the creature's number alone; only the new mark comes
    /// from outside.
    /// </summary>
    public void SetUI_Soldier(int creature)
    {
        (Index_This, Rare_This) = (creature, Rules.Get_Rare_Solider(creature));
        var color = Rules.Get_Color_By_Star(Rare_This);
        Face.Label_No.Text = $"no.{creature}";
        Face.Picture.Picture = Icon.Creature(creature);
        Face.Label_Name.Text = Rules.Get_Name_Soldier(creature);
        (Face.Label_Rare.Text, Face.Label_Rare.Color) = (Rules.Get_String_Rare_Name(Rare_This), Theme.Legible(color));
        // Shines only above Rare, whereas a skin shines from Rare upwards.
        Face.SetColor(color, shines: Rare_This > Rarity.Rare);
        // Bool_New is read just here, so a mark set later would not show.
        Face.OB_NEW.Active = Bool_New;
    }
}

/// <summary>Eleven drawn creatures.</summary>
sealed class Soldier_Draw_11x : DrawResult
{
    /// <summary>
    /// With bool_10x set, the cards leave closing the gate to the panel.
    /// </summary>
    public IReadOnlyList<Soldier_Draw_Item> Soldier_Script { get; } =
        [.. Enumerable.Range(0, DrawCount.Multi).Select(place => new Soldier_Draw_Item { bool_10x = true, Face = new(place) })];

    protected override bool ClicksOnClose => true;

    public static Soldier_Draw_11x Build()
    {
        var panel = new Soldier_Draw_11x { ClosesOnBack = true };
        return DrawLayout.Panel(DrawText.Creatures, panel, panel.Soldier_Script);
    }

    /// <summary>Must come before <see cref="SetIdex_Array"/>.</summary>
    public void SetBool_Array(bool[] areNew)
    {
        // Marks are only set, not cleared, which suits a panel built afresh for each draw. The
        // array needs eleven entries.
        for (int i = 0; i < Soldier_Script.Count; i++)
        {
            if (areNew[i])
                Soldier_Script[i].SetBool_New();
        }
    }

    public void SetIdex_Array(int[] creatures)
    {
        for (int i = 0; i < Soldier_Script.Count; i++)
            Soldier_Script[i].SetUI_Soldier(creatures[i]);
    }
}
