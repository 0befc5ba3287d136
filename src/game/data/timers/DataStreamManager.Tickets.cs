namespace Zorblets.Game;

sealed partial class DataStreamManager
{
    const int Modes = 4;

    /// <summary>The time left to the next ticket of each battle mode.</summary>
    public float[] Time_TICKET_T { get; } = new float[Modes];

    public int[] Time_Max_Ticket { get; private set; } = new int[Modes];
    public int[] Max_Ticket { get; private set; } = new int[Modes];

    public float Time_TOWER_TICKET_T;
    public int Time_Max_TOWER_Ticket { get; private set; }
    public int Max_TOWER_Ticket { get; private set; }

    public float Time_FASTMOVE_TICKET_T;
    public int Time_Max_FASTMOVE_Ticket { get; private set; }
    public int Max_FASTMOVE_Ticket { get; private set; }

    public void Plus_Ticket(int mode, int plus_numb) =>
        Give(lobby => lobby.Ticket[mode] += plus_numb, record => record.Ticket[mode] += plus_numb);

    static void PlusTowerTicket() => Give(lobby => lobby.Ticket_Tower++, record => record.Ticket_Tower++);

    static void PlusFastMoveTicket() => Give(lobby => lobby.Plus_Ticket_Fast(1), record => record.Ticket_FastMove++);

    /// <summary>In the main scene a ticket goes to the lobby, whose next save would otherwise write over it.</summary>
    static void Give(Action<GameScript_Lobby_ZBS> inLobby, Action<DataManager.GameData> elsewhere)
    {
        if (Host.Director.SceneName == SceneName.GamePlay)
        {
            inLobby(Lobby);
            Lobby.PlayerData_Save();
        }
        else
        {
            elsewhere(Record);
        }
    }

    void ReadTicketRules()
    {
        Time_Max_Ticket =
            [Rules.MAX_TIME_TICKET_1(), Rules.MAX_TIME_TICKET_2(), Rules.MAX_TIME_TICKET_3(), Rules.MAX_TIME_TICKET_4()];
        Max_Ticket = [Rules.MAX_TICKET_1(), Rules.MAX_TICKET_2(), Rules.MAX_TICKET_3(), Rules.MAX_TICKET_4()];
        Time_Max_TOWER_Ticket = Rules.MAX_TIME_TOWER();
        Max_TOWER_Ticket = Rules.MAX_TICKET_TOWER();
        Time_Max_FASTMOVE_Ticket = Rules.MAX_TIME_FASTMOVE();
        Max_FASTMOVE_Ticket = Rules.MAX_FASTMOVE_TICKET();
    }

    // Each countdown is wound up before its ticket is given, because giving it may save.
    void RefillTickets()
    {
        for (int mode = 0; mode < Modes; mode++)
        {
            if (Record.Ticket[mode] < Max_Ticket[mode] && CountDown(ref Time_TICKET_T[mode], Time_Max_Ticket[mode]))
                Plus_Ticket(mode, 1);
        }
        if (Record.Ticket_Tower < Max_TOWER_Ticket && CountDown(ref Time_TOWER_TICKET_T, Time_Max_TOWER_Ticket))
            PlusTowerTicket();
        if (Record.Ticket_FastMove < Max_FASTMOVE_Ticket && CountDown(ref Time_FASTMOVE_TICKET_T, Time_Max_FASTMOVE_Ticket))
            PlusFastMoveTicket();
    }

    /// <returns>The countdown had run out, and has started again.</returns>
    static bool CountDown(ref float left, int period)
    {
        bool due = left <= 0;
        left = due ? period : left - DeltaTime;
        return due;
    }
}
