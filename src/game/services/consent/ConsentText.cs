/*
 * Names the numbers of the consent texts; 1065 is given to none here.
 */
namespace Zorblets.Game;

static class ConsentText
{
    public const int Heading = 1060, Storage = 1061, Network = 1062, Coupons = 1063, FirstBox = 1064, TickBoth = 1066;
    public const int Accept = 1067, Privacy = 1068, MoreGames = 1069, Quit = 1070, QuitQuestion = 1071, AcceptNote = 1072;
}
