/*
 * Builds the card of one skin: its picture, its stars and a line for each set that contains it.
 * Everything is read once while the card is made, so the card shows the state at the moment of
 * opening. The lines come from a search through the whole collection table, and SetLine looks each
 * set up again by its key.
 */
namespace Zorblets.Game;

/// <summary>A skin's page of the book: who it is, and the sets that it belongs to.</summary>
static class SkinBookCard
{
    public static Node Create(int skin)
    {
        var script = new Popup_Uis { Des_Time = null };
        var row = Tables.refSkin[skin];
        var showcase = new Showcase(Icon.Skin(skin), 260);
        showcase.SetColor(Rules.Get_Color_By_Star(row.B_STAR));
        // A skin the player does not own is tinted black, leaving only its outline.
        showcase.Picture.Color = Record.Trainer_Bool[skin] ? Color.White : Color.Black;
        var stars = new Set_Star_Grade(36);
        stars.SetStar(row.B_STAR);
        // Materialized into an array because it is used twice, as the list's children and for its
        // length. A skin in no set gives an empty array, which hides the whole block with its
        // heading.
        Widget[] sets = [.. Tables.refSkinCollect.Where(set => set.Value.Skins.Contains(skin)).Select(set => SetLine(set.Key))];

        return new Card(
            Texts.Name(row.B_NAME),
            showcase,
            stars,
            new Details([Text.Quiet(Texts.Get(BookText.InSets)), .. sets]) { Active = sets.Length > 0 },
            CardButtons.Confirm(CommonText.Close, script.DesThis))
            .With(script);
    }

    static StatLine SetLine(int entry)
    {
        var set = Tables.refSkinCollect[entry];
        // Completeness changes only the icon and the color; the bonus text is shown either way, so
        // the player can see what a set would give.
        bool complete = Rules.Check_Skin_Collection_Have(entry);
        var line = new StatLine(complete ? "icon_check" : "icon_lock", Texts.Name(set.S_SCO_NAME_INT), 44);
        line.Value.Text = Rules.Get_String_Skin_Collection_Data(set.S_SCO_SP_INDEX, set.S_SCO_SP_VALUE);
        line.Value.Color = complete ? Theme.Gain : Theme.QuietText;
        return line;
    }
}
