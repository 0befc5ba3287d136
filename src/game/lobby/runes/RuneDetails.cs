/*
 * Builds the card for the selected rune and sets it from the lobby's state whenever its binding
 * runs. The sell, unequip and upgrade buttons open a popup whose own button does the work, while
 * equip and the two locks call the lobby at once. CheckUI_Rune decides which of them show, and the
 * lobby leans on that: tosell_rune and toequip_rune do not test the locks themselves.
 */
namespace Zorblets.Game;

/// <summary>The selected rune, and the buttons for what may be done with it.</summary>
sealed class RuneDetails : Box
{
    readonly RuneSummary summary = new();
    readonly Widget details, emptySlot, max, wornIsLocked;
    readonly Button upgrade, equip, unequip, sell, toLock, toUnlock;

    public RuneDetails()
    {
        (Width, Height, Padding) = (Length.Fill, 212, 12);
        (Color, Radius) = (Theme.Card, Theme.Radius);
        // The icon tells the present state and the click does the reverse: the open lock shows on
        // an unlocked rune and locks it.
        toLock = new IconButton("icon_unlock", Lobby.tolock_rune) { Size = 60, Anchor = Engine.Anchor.Top };
        toUnlock = new IconButton("icon_lock", Lobby.tounlock_rune, Theme.Selected) { Size = 60, Anchor = Engine.Anchor.Top };
        var actions = new ButtonRow(
            66,
            [sell = Opener(RuneText.Sell, RunePopup.Sell, Theme.Danger)],
            [
                equip = new TextButton(Texts.Get(CommonText.Equip), Lobby.toequip_rune, Theme.Selected),
                unequip = Opener(TeamText.Unequip, RunePopup.Unequip, Theme.Button),
                wornIsLocked = new Text(Texts.Get(RuneText.WornIsLocked), 18) { Wrap = true, Color = Theme.QuietText },
            ],
            [upgrade = Opener(CommonText.Upgrade, RunePopup.Upgrade, Theme.Confirm), max = new Stamp(Texts.Get(CommonText.Max))]);
        Children =
        [
            emptySlot = new Text(Texts.Get(RuneText.EmptySlot)) { Wrap = true, Color = Theme.QuietText, Margin = (60, 0) },
            details = new Page(new Row { Width = Length.Fill, Children = [summary, toLock, toUnlock] }, actions),
        ];
        this.Bind(_ => CheckUI_Rune());
    }

    static TextButton Opener(int caption, int popup, Color color) =>
        new(Texts.Get(caption), () => Lobby.toselect_rune_popup(popup), color);

    void CheckUI_Rune()
    {
        var rune = Lobby.SelectedRune;
        bool isWorn = Lobby.State_Rune_T_Select_Numb == GameScript_Lobby_ZBS.WornPlace;
        (details.Active, emptySlot.Active) = (rune.Exists, !rune.Exists);
        // Show returns early for an empty rune and leaves the old texts standing, which goes
        // unseen because details has just been hidden.
        summary.Show(rune);
        summary.Remark.Text = isWorn ? Texts.Get(CommonText.Equipped) : "";
        (upgrade.Active, max.Active) = (!rune.IsMaxLevel, rune.IsMaxLevel);
        // These two flags drive the rest. A bag rune gets equip, or the note in its place when the
        // worn rune is locked; it gets sell unless it is locked itself. A worn rune gets unequip
        // even when locked.
        var (locked, wornLocked) = (Lobby.Selected_Runes_Locked, Lobby.Selected_Runes_Equiped_Locked);
        (toLock.Active, toUnlock.Active) = (!locked, locked);
        (equip.Active, wornIsLocked.Active) = (!isWorn && !wornLocked, !isWorn && wornLocked);
        (unequip.Active, sell.Active) = (isWorn, !isWorn && !locked);
    }
}
