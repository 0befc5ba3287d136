/*
 * Holds the text numbers that ProfileCards and SocialManager look up through Texts.
 */
namespace Zorblets.Game;

static class SocialText
{
    public const int Place = 45, Exploration = 533, Golem = 534, Ancient = 535, Tower = 537;
    public const int Leaderboards = 1210, Achievements = 1211, TeamPower = 1212, PlayerLevel = 1213, BestStage = 1214;
    /// <summary>
    /// Achievement titles run on from FirstAchievement, one number each, in A_Achieve's order.
    /// </summary>
    public const int NoScore = 1215, ReachLevel = 1216, FirstAchievement = 1220;
}
