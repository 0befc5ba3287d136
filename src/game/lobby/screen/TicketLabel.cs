/*
 * Puts ticket stocks on lobby labels and on the rush button. Both components poll: they read the
 * lobby and timer statics on start and on each update, compare the stock with the one last shown,
 * and write text only when it differs. TicketLabel is told what to read and how to write the clock
 * by two delegates, which its factory methods supply; FastMoveGauge works on widgets handed to it.
 */
namespace Zorblets.Game;

/// <summary>Shows a stock of tickets and the time to the next one, as "1 / 2 (09:41)".</summary>
sealed class TicketLabel(Label label, Func<TicketLabel.Stock> read, Func<TicketLabel.Stock, string> clock) : Component
{
    /// <summary>
    /// Null until the first reading, which therefore differs from it and is drawn.
    /// </summary>
    Stock? shown;

    /// <summary>
    /// The lambda reads the statics afresh at each call. The cast drops the fraction, so 581.7 and
    /// 581.2 seconds make equal stocks and the text is not rebuilt between them.
    /// </summary>
    public static Text Mode(int mode) =>
        Build(() => new(Lobby.Ticket[mode], Timers.Max_Ticket[mode], (int)Timers.Time_TICKET_T[mode]), Countdown);

    public static Text Tower() =>
        Build(() => new(Lobby.Ticket_Tower, Timers.Max_TOWER_Ticket, (int)Timers.Time_TOWER_TICKET_T), Countdown);

    /// <summary>This one hides its clock while the stock is full.</summary>
    public static Text FastMove() => Build(
        () => new(Lobby.Ticket_FastMove, Timers.Max_FASTMOVE_Ticket, (int)Timers.Time_FASTMOVE_TICKET_T),
        stock => stock.Now < stock.Max ? $" ({Rules.SecondToTime_3(stock.Seconds)})" : "");

    protected override void OnStart() => SetUI_Ticket();

    protected override void OnUpdate() => SetUI_Ticket();

    static string Countdown(Stock stock) => $" ({Rules.SecondToTime(stock.Seconds)})";

    static Text Build(Func<Stock> read, Func<Stock, string> clock)
    {
        var label = Text.Value();
        return label.With(new TicketLabel(label, read, clock));
    }

    void SetUI_Ticket()
    {
        var stock = read();
        if (stock != shown)
            (shown, label.Text) = (stock, $"{stock.Now} / {stock.Max}{clock(stock)}");
    }

    public readonly record struct Stock(int Now, int Max, int Seconds);
}

/// <summary>Keeps the rush button's ticket count, refill bar and glow up to date.</summary>
sealed class FastMoveGauge : Component
{
    (int Now, int Max)? shown;

    public required Label Label_Ticket_FastMove { get; init; }
    public required Bar Sprite_Bar_FastMove { get; init; }
    public required Node EF_FastMove_On { get; init; }

    protected override void OnStart() => SetUI_Ticket();

    protected override void OnUpdate() => SetUI_Ticket();

    void SetUI_Ticket()
    {
        // Set before the early return, since the bar moves while the count stands still; a quarter
        // of the wait left gives 0.75.
        Sprite_Bar_FastMove.Value = 1 - Timers.Time_FASTMOVE_TICKET_T / Timers.Time_Max_FASTMOVE_Ticket;
        var stock = (Now: Lobby.Ticket_FastMove, Max: Timers.Max_FASTMOVE_Ticket);
        if (stock == shown)
            return;
        shown = stock;
        Label_Ticket_FastMove.Text = $"{stock.Now} / {stock.Max}";
        Label_Ticket_FastMove.Color = stock.Now > 0 ? Theme.Gain : Theme.Danger;
        EF_FastMove_On.Active = stock.Now > 0;
    }
}
