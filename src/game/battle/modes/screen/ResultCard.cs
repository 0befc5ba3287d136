/*
 * Builds the card for a won run and keeps its ticket line up to date. Build reads the prizes from
 * Adventure once, so they must be settled before it runs, and lays them out as one best prize
 * above a row of all items. The ResultCard component holds the widgets that change later, the
 * ticket amount and the retry and next buttons, and repaints them from OnShow and OnUpdate only
 * when the ticket count differs.
 */
namespace Zorblets.Game;

/// <summary>What a won run has paid, and the ways on from it.</summary>
sealed class ResultCard : Component
{
    const float ItemSize = 107, ItemDelay = 0.15f, NoTicketAlpha = 0.3f;

    readonly TextButton retry = ModeCards.Button(ModeText.Retry, "icon_retry", Adventure.torestart_clear, Theme.Info);
    readonly TextButton BTN_CLEAR_NEXT = ModeCards.Button(ModeText.Next, "icon_play", Adventure.tonext, Theme.Confirm);
    /// <summary>
    /// Like the two buttons above, this reads Adventure as the component is constructed, so the run
    /// must exist by then.
    /// </summary>
    readonly Amount Label_Ticekt_Clear = new(Icon.Ticket(Adventure.GAME_MODE), size: 26);
    /// <summary>
    /// Null until the first check, which therefore always paints.
    /// </summary>
    TicketCount? shown;

    public static Widget Build()
    {
        var result = new ResultCard();
        // The row that holds this button is active only when IsTier accepts the won creature's
        // index.
        var BTN_TOBAG = ModeCards.Button(ModeText.OpenBag, "icon_bag", Adventure.toexit_bag, Theme.Selected);
        // Without a next stage BTN_CLEAR_NEXT is left out of the row, yet it still exists, so the
        // ticket check can set its alpha without a test.
        Widget[][] ways = Adventure.HasNextStage
            ? [[ModeCards.Leave()], [result.retry], [result.BTN_CLEAR_NEXT]]
            : [[ModeCards.Leave()], [result.retry]];
        var tickets = new Text(Texts.Get(ModeText.Tickets)) { Color = Theme.QuietText };
        var card = new Card(
            Texts.Get(ModeText.Victory),
            ModeTitleBar.Caption(Adventure),
            BestPrize(),
            Items(),
            new ButtonRow(72, [BTN_TOBAG]) { Active = CreatureIndex.IsTier(Adventure.GetZorblet_Index) },
            new Row { Gap = 14, Children = [tickets, result.Label_Ticekt_Clear] },
            new ButtonRow(ModeCards.ButtonHeight, ways));
        card.Plate.BorderColor = Theme.Gold;
        return card.With(result).WithSound(Sounds.Reward);
    }

    protected override void OnShow() => Check_Restart_Next_Btn_UI();

    // A ticket can come back while the card is open.
    protected override void OnUpdate() => Check_Restart_Next_Btn_UI();

    static Column BestPrize()
    {
        // The pattern tests for a creature and names it in one step. A creature outranks a rune,
        // and with neither the card shows an open chest.
        if (Adventure.GetZorblet_Index is not CreatureIndex.None and var creature)
        {
            string words = Texts.Format(ModeText.IsYours, Rules.Get_Name_Soldier(creature));
            return Prize(Icon.Creature(creature), WildCreatureCard.FrameOf(creature), words);
        }
        // An index that gives no existing rune falls through to the chest.
        return new Rune(Adventure.GetRune_Index) is { Exists: true } rune
            ? Prize(PictureOf(rune), Rules.Get_Color_By_Star(rune.Star), Rules.Get_Name_Rune(rune.Index))
            : Prize("chest_open", Theme.Gold, Texts.Get(ModeText.Rewards));
    }

    static Column Prize(string picture, Color color, string words)
    {
        // The best prize pops in after 0.15, ahead of the items, the first of which waits twice as
        // long.
        var prize = new Showcase(picture) { Intro = Motions.Pop.After(ItemDelay) };
        prize.SetColor(color);
        return new Column { Gap = 0, Children = [prize, new Text(words, 28) { Wrap = true }] };
    }

    static string PictureOf(Rune rune) => Rules.Get_String_Rune_Sprite_Name(rune.Row.R_TYPE, rune.Row.R_AB_INDEX, rune.Star);

    static Row Items()
    {
        var row = new Row { Gap = 8 };
        // Delays grow with the place in the row: place 0 starts after 0.15 * 2 = 0.3, place 1
        // after 0.45, so items appear one by one behind the best prize.
        foreach (var (place, (frame, caption)) in SetUI_Down_GetItems().Index())
            row.Add(new Column { Gap = 4, Intro = Motions.Pop.After(ItemDelay * (place + 2)), Children = [frame, caption] });
        return row;
    }

    /// <summary>
    /// Yields the items in display order. Gold comes first even when it is 0; the other kinds are
    /// left out when there is nothing to show.
    /// </summary>
    static IEnumerable<(Widget Frame, Label Caption)> SetUI_Down_GetItems()
    {
        var run = Adventure;
        yield return Item(Icon.Gold, Theme.Gold, run.GetGold);
        if (run.GetRuby > 0)
            yield return Item(Icon.Ruby, Theme.Danger, run.GetRuby);
        // Index comes before Where, so kind stays the position in the full list. Counts of 0, 3,
        // 0, 2 yield kinds 1 and 3, and those numbers pick the icon and colour.
        foreach (var (kind, count) in run.GetCristal.Index().Where(crystal => crystal.Item > 0))
            yield return Item(Icon.Crystal(kind), Rules.Get_Color_By_Star(kind), count);
        if (run.GetZorblet_Index != CreatureIndex.None)
            yield return Item(Icon.Creature(run.GetZorblet_Index), WildCreatureCard.FrameOf(run.GetZorblet_Index), 1);
        // Of the egg kinds with a count above zero, only the last one, the highest index, is
        // shown.
        foreach (var (kind, count) in run.GetEggs.Index().Where(egg => egg.Item > 0).TakeLast(1))
        {
            // The frame keeps the pure elemental colour, while the caption uses a version passed
            // through Theme.Legible.
            var egg = Item(Icon.Egg(kind), Rules.Get_Color_Elemental_By_Numb(kind), count);
            egg.Caption.Color = Theme.Legible(Rules.Get_Color_Elemental_By_Numb(kind));
            yield return egg;
        }
        if (run.GetRune_Index != 0)
            yield return RuneItem(new(run.GetRune_Index));
    }

    static (Widget Frame, Label Caption) Item(string picture, Color color, int count)
    {
        var frame = new IconFrame(picture, ItemSize);
        frame.SetColor(color);
        return (frame, new Text(Notices.Gained(count), 21));
    }

    /// <summary>
    /// A rune shows its grade's name in place of a count, and the caption is coloured by grade.
    /// </summary>
    static (Widget Frame, Label Caption) RuneItem(Rune rune)
    {
        var tile = new RuneTile(null, ItemSize);
        tile.Show(rune);
        int grade = rune.Row.R_GRADE;
        var Label_Rare_Rune = new Text(Rules.Get_Name_Rare(grade), 21) { Color = Theme.Legible(Rules.Get_Color_By_Star(grade)) };
        return (tile, Label_Rare_Rune);
    }

    void Check_Restart_Next_Btn_UI()
    {
        // Runs on each update, so the comparison with the last count spares the work of setting
        // texts and colours again.
        var count = Rules.Now_Ticket_Have(Adventure.GAME_MODE);
        if (shown == count)
            return;
        shown = count;
        // The test for a ticket is the run's own, not worked out from Held, and it is read again
        // only when the count has changed.
        bool hasTicket = Adventure.Check_Bool_Restart_Next_Btn_On;
        Label_Ticekt_Clear.Value.Text = $"{count.Held} / {count.Cap}";
        Label_Ticekt_Clear.Value.Color = hasTicket ? Color.White : Theme.Legible(Color.Red);
        retry.Alpha = BTN_CLEAR_NEXT.Alpha = hasTicket ? 1 : NoTicketAlpha;
    }
}
