/*
 * Builds the pause and game-over cards from shared pieces: the mode's caption, the team's tiles, a
 * leave-or-retry row and the ticket note. Buttons only hand over callbacks of Adventure, which
 * decides what happens next. ResultCard borrows Button, Leave and ButtonHeight from here, so a
 * change to them shows on the won card too.
 */
namespace Zorblets.Game;

/// <summary>The cards of a run that has not been won.</summary>
static class ModeCards
{
    public const float ButtonHeight = 84;

    public static Widget Pause() => new Card(
        Texts.Get(ModeText.Paused),
        ModeTitleBar.Caption(Adventure),
        Team(),
        new ButtonRow(ButtonHeight, [Button(ModeText.Resume, "icon_play", Adventure.toresume, Theme.Confirm)]),
        LeaveOrRetry(Theme.Button),
        TicketNote());

    public static Widget GameOver()
    {
        var card = new Card(
            Texts.Get(ModeText.Defeat),
            ModeTitleBar.Caption(Adventure),
            Team(),
            Text.Body(Texts.Get(ModeText.DefeatAdvice)),
            LeaveOrRetry(Theme.Confirm),
            TicketNote());
        // One chained assignment gives the heading and the border the same colour.
        card.Heading.Color = card.Plate.BorderColor = Theme.Danger;
        return card;
    }

    public static TextButton Button(int caption, string icon, Action clicked, Color? color = null) =>
        new(Texts.Get(caption), clicked, color, icon);

    public static TextButton Leave() => Button(ModeText.Leave, "icon_home", Adventure.toexit);

    /// <summary>
    /// Retry's colour comes from the caller: plain on the pause card, where Resume already has the
    /// Confirm colour, and Confirm on the game-over card.
    /// </summary>
    static ButtonRow LeaveOrRetry(Color retry) =>
        new(ButtonHeight, [Leave()], [Button(ModeText.Retry, "icon_retry", Adventure.torestart, retry)]);

    static Row TicketNote() =>
        new() { Children = [new Image(Icon.Ticket(Adventure.GAME_MODE), 36), Text.Quiet(Texts.Get(ModeText.OnlyWinsCost))] };

    static Row Team() => new() { Children = [.. Enumerable.Range(0, Battle.TeamSize).Select(Member)] };

    /// <summary>
    /// The picture is set once from the record; the bound callback only turns the tile grey after
    /// the slot's creature has fallen, and has no way back to colour.
    /// </summary>
    static Tile Member(int slot)
    {
        var tile = new CreatureTile(null, 88);
        tile.Show(Record.Index_ZB_Rare[slot]);
        return tile.Bind(_ =>
        {
            if (!Battle.Current.HasFallen(slot))
                return;
            tile.Picture.Color = Color.Gray;
            tile.SetColor(Color.Gray);
        });
    }
}
