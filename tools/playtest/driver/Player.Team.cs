namespace Zorblets.Playtest;

// The team panel.
public sealed partial class Player
{
    /// <param name="page">A <see cref="TeamPage"/>.</param>
    public void OpenTeamPage(int page)
    {
        if (!Lobby.IsOpen(Panel.Team))
            OpenPanel(Panel.Team);
        Click(Widgets.OfType<TabGroup>().First(tabs => tabs.Name == "UI_INVEN_ZORBLET").ButtonOf(page));
    }

    /// <summary>Clicks a creature of the open roster.</summary>
    public void SelectCreature(int creature) =>
        Click(Widgets.OfType<BTN_Zorblet_Inven>().First(tile => tile.Mon_Index == creature));

    /// <summary>Clicks a place of the open rune bag.</summary>
    public void SelectRune(int place) => Click(Widgets.OfType<BTN_Rune_Inven>().First(tile => tile.Rune_numb == place));
}
