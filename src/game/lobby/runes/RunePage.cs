/*
 * Builds the rune page: the creature with its four type tabs, the card of the selected rune, the
 * bag of the shown type, and the popups. The parts do not call one another; a click changes the
 * lobby's selection, and the bindings read it back. Tabs count from 0 and rune types from 1, so a
 * tab becomes a type by adding 1.
 */
namespace Zorblets.Game;

/// <summary>The four worn runes, which are also the tabs, over the selected rune and the bag of its type.</summary>
static class RunePage
{
    const int Columns = 6;
    const float SlotSize = 96, SlotHeight = 146;

    public static Widget Build() => new Page(
        new Row { Width = Length.Fill, Gap = 6, Children = [Wearer(), .. Enumerable.Range(0, Rune.Types).Select(TypeTab)] },
        new RuneDetails(),
        Bag(),
        RunePopup.Build());

    static Column Wearer() => new Column
    {
        Width = 140,
        Gap = 4,
        Children = [new CreatureTile(null, 112).As(out var tile), new Text("", 19).As(out var name)],
    }.Bind(_ =>
    {
        // Without an owned creature the index is not looked up, and the tile and name keep what
        // they last showed.
        if (!Lobby.OwnsSelectedCreature)
            return;
        tile.Show(Lobby.Index_Selected_Rare_Zorblet);
        name.Text = Rules.Get_Name_Zorblet(Lobby.Index_Selected_Rare_Zorblet);
        name.Color = Theme.Legible(Rules.Get_Color_By_Star(Lobby.Rare_Selected_Rare_Zorblet));
    });

    /// <summary>
    /// A click also selects the worn place, so clicking the tab that is already shown moves the
    /// selection from the bag back to the worn rune.
    /// </summary>
    static Widget TypeTab(int tab)
    {
        var worn = new RuneTile(null, SlotSize);
        var empty = worn.Add(new Image("icon_plus", 36) { Alpha = Theme.Dimmed });
        var button = new PlateButton(() => Lobby.select_rune_top(tab))
        {
            Name = $"Rune type {tab + 1}",
            Width = Length.Fill,
            Height = SlotHeight,
            Glossy = false,
            Padding = new Edges(6, 10, 6, 10),
            Children = [new Column { Gap = 4, Children = [worn, new Text(Texts.Get(RuneText.FirstType + tab), 19)] }],
        };
        // The badge flags go by tab but the runes by type: the first tab reads flag 0 and rune
        // type 1.
        return button.WithBadge(() => Badges.Bool_RI_Monster_Upgrade_Rune[tab]).Bind(_ =>
        {
            var rune = Lobby.RuneAt(tab + 1, GameScript_Lobby_ZBS.WornPlace);
            bool isShown = tab == Lobby.State_Rune_T_Top;
            button.Color = isShown ? Theme.Info : Theme.Button;
            worn.Show(rune);
            // With a bag place selected, the tab keeps its colour but its tile loses the mark, so
            // one rune is marked at a time.
            worn.Selected = isShown && Lobby.State_Rune_T_Select_Numb == GameScript_Lobby_ZBS.WornPlace;
            empty.Active = !rune.Exists;
        });
    }

    static Page Bag()
    {
        // Range takes a start and a count, so this yields places 1 to 99 because the first place
        // is 1. The tiles are made once and refilled for whichever type is shown.
        var places = Enumerable.Range(RuneStore.FirstPlace, RuneStore.LastPlace).Select(at => new BTN_Rune_Inven(at)).ToArray();
        var grid = new Grid(Columns) { Children = places };
        var note = new EmptyNote("icon_rune", Texts.Get(RuneText.EmptyBag));
        var tray = new ListTray(note, grid);
        var count = new Amount("icon_bag", size: 20);
        var warning = new Text(Texts.Format(RuneText.TooFullForBosses, Rules.MAX_RUNE_INVEN()), 18) { Color = Theme.Danger };
        var heading = new Row { Width = Length.Fill, Padding = (6, 0), Children = [new Details(warning), count] };
        // Types start at 1, so 0 matches none of them. The binding captures this variable, which
        // therefore lasts from one run to the next.
        int shownType = 0;
        return new Page(heading, tray).Bind(_ => SetUI_Rune_Inven_Onoff());

        void SetUI_Rune_Inven_Onoff()
        {
            int runes = RuneStore.Bag(Lobby.Selected_Runes_Type).Count;
            count.Value.Text = $"{runes} / {RuneStore.LastPlace}";
            (grid.Active, note.Active, warning.Active) = (runes > 0, runes == 0, runes >= Rules.MAX_RUNE_INVEN());
            foreach (var place in places)
                place.SETUI();
            // The list returns to its top when the type changes, but keeps its offset when a rune
            // is merely selected, sold or equipped.
            if (shownType != Lobby.Selected_Runes_Type)
                tray.List.Offset = 0;
            shownType = Lobby.Selected_Runes_Type;
        }
    }
}
