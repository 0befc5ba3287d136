namespace Zorblets.Game;

readonly record struct TicketCount(int Held, int Cap);

// Battle modes, their tickets, and the fast stage move. Times are seconds per ticket.
sealed partial class DataBaseScript
{
    public int Get_Max_Stage_with_mode(int mode) => mode switch
    {
        BattleMode.Exploration => MAX_HUNT_SAVE_STAGE,
        BattleMode.Golem => MAX_HUNT_ROBOT_STAGE,
        BattleMode.Ancient => MAX_HUNT_ALIEN_STAGE,
        BattleMode.Tower => MAX_TOWER_FLOOR,
        _ => 0,
    };

    public TicketCount Now_Ticket_Have(int mode) => mode switch
    {
        BattleMode.Exploration => new(Record.Ticket[mode], MAX_TICKET_1()),
        BattleMode.Golem => new(Record.Ticket[mode], MAX_TICKET_2()),
        BattleMode.Ancient => new(Record.Ticket[mode], MAX_TICKET_3()),
        BattleMode.Event => new(Record.Ticket[mode], MAX_TICKET_4()),
        BattleMode.Tower => new(Record.Ticket_Tower, MAX_TICKET_TOWER()),
        _ => new(0, 1),
    };

    public int MAX_TICKET_1() => 2;
    public int MAX_TICKET_2() => 2;
    public int MAX_TICKET_3() => 1;
    public int MAX_TICKET_4() => 1;
    public int MAX_TICKET_TOWER() => 2;

    public int MAX_TIME_TICKET_1() => 600;
    public int MAX_TIME_TICKET_2() => 900;
    public int MAX_TIME_TICKET_3() => 900;
    public int MAX_TIME_TICKET_4() => 1200;
    public int MAX_TIME_TOWER() => 1200;

    /// <summary>Gems for one ticket.</summary>
    /// <param name="index">The battle mode plus 1.</param>
    public int Get_Price_Ticket(int index) => index switch { 1 => 50, 2 => 70, _ => 100 };

    public int MAX_FASTMOVE_TICKET() => Get_Rush_Max() + 2;
    public int MAX_TIME_FASTMOVE() => 14400 - Get_Rush_Cooltime();

    /// <summary>The stages that a fast move skips at least.</summary>
    public int GetData_FastMove_Stage() => Get_Rush_Stage() + 70;

    /// <summary>The most stages that luck adds to a fast move.</summary>
    public int GetData_FastMove_Stage_Added() => Get_Rush_Added_Stage() + 1;

    /// <summary>Draws the length of one fast move, which never passes the stages left to its target.</summary>
    public int GetData_FastMove_PlusStage(int stagesLeft) =>
        Math.Min(GetData_FastMove_Stage() + DrawBetween(0, GetData_FastMove_Stage_Added()), stagesLeft);
}
