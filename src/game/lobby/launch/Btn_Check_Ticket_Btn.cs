namespace Zorblets.Game;

/// <summary>Offers a ticket for one of the two boss modes once the last one is spent.</summary>
sealed class Btn_Check_Ticket_Btn : View
{
    /// <summary>A <see cref="BattleMode"/>.</summary>
    public required int Type_Ticket { get; init; }

    public required Node UI_BTN_BUY { get; init; }
    public required Node UI_BTN_FULL { get; init; }

    public override void SetUI()
    {
        UI_BTN_BUY.Active = Type_Ticket is BattleMode.Golem or BattleMode.Ancient && Record.Ticket[Type_Ticket] < 1;
        UI_BTN_FULL.Active = !UI_BTN_BUY.Active;
    }
}
