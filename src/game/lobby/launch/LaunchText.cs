/*
 * Numbers the battle pages look up in Texts; ClearFirst is a pattern that takes the number of a
 * stage.
 */
namespace Zorblets.Game;

static class LaunchText
{
    public const int Enter = 4200, Pass = 4201, ClearFirst = 4202, NoEvent = 4203;
    public const int ExplorationAdvice = 4210, GolemAdvice = 4211, AncientAdvice = 4212, EventAdvice = 4213, TowerAdvice = 4214;
    public const int PassAdvice = 4215;
    public const int Climb = 4220, ClearFloorFirst = 4221, BestFloor = 4222, EveryWin = 4223, FirstWin = 4224;
}
