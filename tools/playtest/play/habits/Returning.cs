/*
 * Tracks the highest stage of the present climb and when it was reached, and from that chooses to
 * return, to rush or to do nothing. Play updates the peak before it decides, and a return that is
 * due goes before a rush.
 */
namespace Zorblets.Playtest;

/// <summary>Returns when the climb has stalled, and rushes back up when it has a ticket.</summary>
sealed class Returning() : Habit(minutes: 0)
{
    const double StalledSeconds = 480, SecondsBetweenReturns = 5400;
    const int LeastRush = 30;

    int peak;
    double peakAt, nextReturn;

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_RETURN;

    protected override void Play()
    {
        double now = Hand.Timeline.Seconds;
        if (Lobby.NOW_STAGE > peak)
            (peak, peakAt) = (Lobby.NOW_STAGE, now);
        // A peak reached at second 1000 counts as stalled after second 1480.
        if (now - peakAt > StalledSeconds && now > nextReturn && Lobby.NOW_STAGE >= Rules.Get_Minium_Return_Stage())
            Return();
        else if (Lobby.Ticket_FastMove > 0 && Record.Max_Stage - Lobby.NOW_STAGE >= LeastRush && Battle.Current.InBattle)
            Rush();
    }

    void Return()
    {
        if (!Hand.Open(Panel.Return) || !Hand.Travel(Hand.Rows<Lobby_Return_Data>().Single().Btn_Return, SceneName.GamePlay))
            return;
        Note(Feature.Return, true);
        (peak, nextReturn) = (0, Hand.Timeline.Seconds + SecondsBetweenReturns);
    }

    void Rush()
    {
        Hand.ShowBoard();
        Note(Feature.Rush, Hand.Travel(Player.FindButton(RushButton.ButtonName), SceneName.GamePlay));
    }
}
