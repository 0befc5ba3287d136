/*
 * Names the plain int ids that cards pass to Texts.Get, such as YouGot or PassCleared; changing a
 * value still compiles but makes the cards show other words.
 */
namespace Zorblets.Game;

/// <summary>The ids of the words on the lobby's cards and effects.</summary>
static class CardText
{
    public const int IsBack = 588;
    public const int Failed = 2200, Success = 2201, LevelUp = 2202;
    public const int YouGot = 2203, Hatched = 2204, Evolved = 2205, BookReward = 2207, Double = 2208;
    public const int WelcomeBack = 2210, MinedWhileAway = 2211, PassCleared = 2212, PassExplained = 2213;
    public const int SpecialOffer = 2214, PremiumName = 269, PremiumPitch = 2215, GainName = 2216, GainPitch = 2217;
    public const int ToShop = 2218, Later = 2219, BattlesOpen = 2220, GotIt = 2221, ShowMe = 2222, Unlocked = 2223;
}
