/*
 * Tries for a golem ticket only when none is left, and notes whether one is there afterwards, even
 * if the shop did not open.
 */
namespace Zorblets.Playtest;

/// <summary>Now and then watches a video for a golem ticket.</summary>
sealed class TicketFetching() : Habit(minutes: 60)
{
    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_BATTLE_2_TAP && Lobby.Ticket[BattleMode.Golem] == 0;

    protected override void Play()
    {
        // Row numbers are one above the battle mode.
        if (Hand.Open(Panel.Shop, ShopTab.Items, ShopPage.Tickets))
            Hand.Take("watch", Hand.Rows<Btn_Shop_Ticket>().Single(row => row.Numb == BattleMode.Golem + 1).Node);
        Note(Feature.Ticket, Lobby.Ticket[BattleMode.Golem] > 0);
    }
}
