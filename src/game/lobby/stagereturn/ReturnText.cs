/*
 * Holds text numbers for the stage return, looked up through Texts.Get and Texts.Format.
 */
namespace Zorblets.Game;

static class ReturnText
{
    public const int Advice = 4250, Reward = 4251, Return = 4252, ReturnDoubled = 4253, ReachFirst = 4254, BestRecord = 4255;
    public const int WatchVideo = 4256;
    public const int NewJourney = 4260, RoadAhead = 4261, SetOff = 4262;
}
