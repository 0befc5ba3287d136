/*
 * Draws one roster creature from the save record and selects it in the lobby when tapped. SETUI
 * gives the tile its creature and must run again whenever ownership, team or selection changes.
 */
namespace Zorblets.Game;

/// <summary>A creature of the roster, with its spare copies and a mark while it stands in the team.</summary>
sealed class BTN_Zorblet_Inven : CreatureTile
{
    readonly Widget UIOB_LOCK, UI_EQUIP_TEAM, UI_EQUIP_OTHER_TEAM;

    public BTN_Zorblet_Inven() : base(() => { })
    {
        // Set here because an argument to the base constructor cannot use this instance. Mon_Index
        // is read at the tap, so a reused tile selects the creature it shows now.
        Clicked = () => Lobby.toselect_zb(Mon_Index);
        UIOB_LOCK = Add(new Image("icon_question", 40));
        UI_EQUIP_TEAM = Add(TeamMark(Theme.Selected));
        UI_EQUIP_OTHER_TEAM = Add(TeamMark(Theme.Info));
    }

    public int Mon_Index { get; private set; }

    public void SETUI(int creature)
    {
        Mon_Index = creature;
        Show(creature);
        bool known = Record.ZorbLet_Bool[creature];
        Count.Text = known && Record.ZorbLet_Have[creature] is > 0 and var copies ? $"{copies}" : "";
        UIOB_LOCK.Active = !known;
        // IndexOf gives -1 for a creature outside the team, which is why the other-team mark below
        // also needs slot >= 0.
        int slot = Array.IndexOf(Record.Index_ZB_Rare, creature);
        UI_EQUIP_TEAM.Active = slot == Lobby.State_Zorblet_T_Team;
        UI_EQUIP_OTHER_TEAM.Active = slot >= 0 && !UI_EQUIP_TEAM.Active;
        Selected = creature == Lobby.State_Zorblet_T_Select_Numb;
    }

    static Plate TeamMark(Color color) => new(color)
    {
        Size = 34,
        BorderWidth = 3,
        Padding = 6,
        Anchor = Engine.Anchor.BottomRight,
        Margin = (4, 24),
        Children = [new Image("icon_check")],
    };
}
