/*
 * Ties one skin to a grid tile: the view attaches itself to the tile it makes, so callers place
 * Tile, and SetUI then redraws it and marks the selected and the equipped skin separately.
 */
namespace Zorblets.Game;

/// <summary>A skin of the grid. A click shows it in the detail view.</summary>
sealed class BTN_Skin_Inven : View
{
    public BTN_Skin_Inven(int skin)
    {
        Skin_Index = skin;
        Tile = new SkinTile(() => Lobby.toselect_skin(skin)).With(this);
        // The badge lets clicks through to the tile beneath.
        UI_EQUIPED = Tile.Add(new Plate(Theme.Confirm)
        {
            Size = 34,
            Anchor = Anchor.Left,
            Margin = -3,
            IgnoresPointer = true,
            Children = [new Image("icon_check", 24)],
        });
    }

    public int Skin_Index { get; }
    public SkinTile Tile { get; }
    public Widget UI_EQUIPED { get; }

    public override void SetUI()
    {
        Tile.Show(Skin_Index);
        Tile.Selected = Skin_Index == Lobby.State_Skin_T_Select_Numb;
        UI_EQUIPED.Active = Skin_Index == Record.Selected_Trainer;
    }
}
