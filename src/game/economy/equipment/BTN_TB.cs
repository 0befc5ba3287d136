/*
 * Shows one equipment piece as a grid tile and keeps it in step with the player's records. Build
 * makes the tile, whose press selects the piece through INVEN_UI_EQ_TB, and attaches this view
 * with the lock and check images it switches. SetUI then repaints the tile from Record and the
 * panel's selection.
 */
namespace Zorblets.Game;

/// <summary>One piece in the equipment panel's grid.</summary>
sealed class BTN_TB : View
{
    const float Size = 100, LockedAlpha = 0.7f;

    (bool Owned, int Plus, int Spares)? shown;

    public required int Index_This { get; init; }
    public required Tile Tile { get; init; }
    public required Node UIOB_LOCK { get; init; }
    public required Node UI_EQUIP_Eq { get; init; }

    public static Tile Build(int piece)
    {
        var tile = new Tile(() => INVEN_UI_EQ_TB.instance.toselect_18(piece), Size);
        tile.Picture.Picture = Equipment.PictureOf(piece);
        tile.SetColor(Equipment.ColorOf(piece));
        return tile.With(new BTN_TB
        {
            Index_This = piece,
            Tile = tile,
            UIOB_LOCK = tile.Add(new Image("icon_lock", 32) { Anchor = Anchor.BottomRight, Margin = 5 }),
            UI_EQUIP_Eq = tile.Add(new Image("icon_check", 36) { Anchor = Anchor.BottomRight, Margin = 4 }),
        });
    }

    public override void SetUI()
    {
        // Selection and the worn mark are not part of the remembered state, so they must be set
        // before the early return, or a change in them alone would not show.
        Tile.Selected = Index_This == INVEN_UI_EQ_TB.instance.Selected_18_TB;
        UI_EQUIP_Eq.Active = Index_This == Record.Equiped_13_Tb;

        bool owned = Record.Eq_13_Tb_Bool[Index_This];
        var (plus, spares) = (Record.Eq_13_Tb_Plus[Index_This], Record.Eq_13_Tb_Have[Index_This]);
        // The remembered state starts as null, which equals no tuple, so the first call paints in
        // full.
        if (shown == (owned, plus, spares))
            return;
        shown = (owned, plus, spares);
        Tile.Level.Text = owned && plus > 0 ? $"+{plus}" : "";
        Tile.Count.Text = spares > 0 ? $"{spares}" : "";
        Tile.Picture.Color = owned ? Color.White : Color.Gray;
        Tile.Alpha = owned ? 1 : LockedAlpha;
        UIOB_LOCK.Active = !owned;
    }
}
