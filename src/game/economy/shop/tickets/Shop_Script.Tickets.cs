/*
 * Sells battle tickets and parts for gems, and gives a ticket for a watched video. A gem purchase
 * pays first and stops if that fails, while the video route is split into a start and an end, with
 * the ticket given at the end.
 */
namespace Zorblets.Game;

// Tickets and parts. A ticket's kind is its battle mode plus one.
sealed partial class Shop_Script
{
    public const int AutoSkillPart = 0;

    /// <summary>
    /// Exploration has no case of its own and takes the default slot. A kind of BattleMode.Golem +
    /// 1 becomes Golem again and gives TicketVideo2.
    /// </summary>
    public static int TicketVideoSlot(int kind) => (kind - 1) switch
    {
        BattleMode.Golem => TimerSlot.TicketVideo2,
        BattleMode.Ancient => TimerSlot.TicketVideo3,
        BattleMode.Tower => TimerSlot.TicketVideoTower,
        _ => TimerSlot.TicketVideo1,
    };

    /// <summary>Bought tickets may exceed the number that refills.</summary>
    public void tobuy_ticket(int kind)
    {
        if (!PayGemsForMileage(Rules.Get_Price_Ticket(kind)))
            return;
        Sparkle();
        AddTicket(kind);
        SaveAndRedraw();
        Effects.AudioPlay_Success();
    }

    public void tobuy_ticket_video(int kind)
    {
        if (!TakesInput)
            return;
        Sparkle();
        VelmoAds_ZBS.instance.ViewViedeo_Ticket_Video(kind);
    }

    public void tobuy_ticket_video_end(int kind)
    {
        // The ticket comes before BeginWait because that call saves, so ticket and timer are
        // stored together.
        AddTicket(kind);
        BeginWait(TicketVideoSlot(kind), LongWait);
        Effects.AudioPlay_Success();
    }

    public void tobuy_parts(int part)
    {
        if (!Lobby.TryPay(new Price(Currency.Gem, Rules.Get_Price_Parts(part))))
            return;
        Record.Item_Parts_Bool[part] = true;
        SaveAndRedraw();
        Congratulate(Texts.Get(ShopText.Received));
        Check_AutoSkill();
    }

    static void AddTicket(int kind)
    {
        // Tower tickets have a counter of their own outside the array, so they must be sorted out
        // before the array is indexed.
        if (kind - 1 == BattleMode.Tower)
            Lobby.Ticket_Tower++;
        else
            Lobby.Ticket[kind - 1]++;
    }
}
