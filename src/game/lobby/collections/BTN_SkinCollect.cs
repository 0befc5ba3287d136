/*
 * Shows one skin set as a row of icons under a header with its bonus and an owned count. Create
 * makes an icon for each slot of the table row, empty slots included, so icons and slots pair up
 * by position. SetUI recounts from the save record at each refresh and goes on to the icons and
 * the header only when the count has moved.
 */
namespace Zorblets.Game;

/// <summary>A set of skins, whose bonus counts once all of them are owned.</summary>
sealed class BTN_SkinCollect : View
{
    /// <summary>
    /// No count can equal -1, so the first SetUI draws even when nothing is owned.
    /// </summary>
    int shownOwned = -1;

    public required int SCL_Numb { get; init; }
    public required CollectionHeader Header { get; init; }
    public required IReadOnlyList<SkinCollect_Icon> Ob_Skin { get; init; }

    public static Widget Create(int entry)
    {
        var header = new CollectionHeader();
        SkinCollect_Icon[] icons = [.. Tables.refSkinCollect[entry].Skins.Select(_ => new SkinCollect_Icon())];
        return header.Over(new Row { Width = Length.Fill, Gap = 7, Align = Anchor.Left, Children = icons })
            .With(new BTN_SkinCollect { SCL_Numb = entry, Header = header, Ob_Skin = icons });
    }

    public override void SetUI()
    {
        var row = Tables.refSkinCollect[SCL_Numb];
        int MAX_SKIN_NEED = 0, NOW_SKIN_NEED = 0;
        for (int place = 0; place < row.Skins.Count; place++)
        {
            // Skin 0 marks an empty slot and counts towards neither number: a row of 4, 9, 0 with
            // only skin 4 owned gives 1 of 2.
            MAX_SKIN_NEED += row.Skins[place] != 0 ? 1 : 0;
            NOW_SKIN_NEED += row.Skins[place] != 0 && Record.Trainer_Bool[row.Skins[place]] ? 1 : 0;
        }
        if (NOW_SKIN_NEED == shownOwned)
            return;
        shownOwned = NOW_SKIN_NEED;

        foreach (var (icon, skin) in Ob_Skin.Zip(row.Skins))
        {
            // Tested first, because 0 is no skin and must not reach the lookups of the other two
            // branches.
            if (skin == 0)
                icon.DeActive_This();
            else if (Record.Trainer_Bool[skin])
                icon.SETUI_HAVE(skin);
            else
                icon.SETUI_NOTHAVE(skin);
        }
        Header.SetEarned(NOW_SKIN_NEED == MAX_SKIN_NEED);
        Header.Label_Name.Text = $"{Texts.Name(row.S_SCO_NAME_INT)} ({NOW_SKIN_NEED}/{MAX_SKIN_NEED})";
        Header.Label_SP_INDEX_VALUE.Text = Rules.Get_String_Skin_Collection_Data(row.S_SCO_SP_INDEX, row.S_SCO_SP_VALUE);
        Header.Label_SP_INDEX_VALUE.Color = NOW_SKIN_NEED == MAX_SKIN_NEED ? Theme.Gain : Theme.QuietText;
    }
}

/// <summary>One skin of a set; a silhouette while it is missing.</summary>
sealed class SkinCollect_Icon() : Tile(null, 96)
{
    public void SETUI_HAVE(int skin) => Show(skin, owned: true);

    public void SETUI_NOTHAVE(int skin) => Show(skin, owned: false);

    public void DeActive_This() => Active = false;

    void Show(int skin, bool owned)
    {
        int star = Rules.Get_Rare_Cannon(skin);
        Active = true;
        Picture.Width = Picture.Height = 64;
        ShowEntry(Icon.Skin(skin), star, owned);
        (Level.Text, Level.Color) = ($"no.{skin}", Theme.QuietText);
        Stars.SetStar(star);
    }
}
