namespace Zorblets.Game;

/// <summary>The battle modes. The first four index the record's tickets and best clears.</summary>
static class BattleMode
{
    public const int Exploration = 0;
    public const int Golem = 1;
    public const int Ancient = 2;
    public const int Event = 3;
    public const int Tower = 4;
}

/// <summary>The tower's difficulties, which index its best floors.</summary>
static class Difficulty
{
    public const int Normal = 0;
    public const int Hard = 1;
    public const int Hell = 2;
}
