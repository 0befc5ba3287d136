/*
 * Holds the text numbers that HouseAd and HouseClip look up.
 */
namespace Zorblets.Game;

static class AdText
{
    public const int Skip = 1200, Countdown = 1201, SkipWarning = 1202, Hatch = 1203, Merge = 1204, Battle = 1205;
}
