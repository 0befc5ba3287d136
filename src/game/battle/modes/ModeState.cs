namespace Zorblets.Game;

/// <summary>Where a run stands. Each state but <see cref="Hidden"/> shows one panel.</summary>
enum ModeState
{
    Play = 0,
    Pause = 1,
    Start = 4,
    FailWait = 5,
    ClearWait = 6,
    Hidden = 7,
    GameOver = 8,
    Result = 9,
    TamingOffer = 10,
    Taming = 11,
}
