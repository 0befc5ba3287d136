namespace Zorblets.Game;

/// <summary>The ids of the main screen's own words.</summary>
static class LobbyText
{
    public const int NoRoom = 214, NoRoomAdvice = 215, TeamChanged = 570;

    public const int Team = 2000, Lab = 2001, Trainer = 2002, Shop = 2003, Book = 2004, Quests = 2005, Info = 2006;
    public const int Options = 2007, Battle = 2008, Return = 2009, CheckIn = 2010, Collection = 2011;

    public const int Sort = 2020, LuckyEgg = 2021, LuckyMerge = 2022;

    public const int ExitHeading = 2030, ExitQuestion = 2031, Loading = 2032;
    public const int ReviewHeading = 2033, ReviewRequest = 2034, ReviewLater = 2035, ReviewNow = 2036;

    /// <summary>What the player is told when the board or a rune bag is full.</summary>
    public static string NoRoomNotice => $"{Texts.Get(NoRoom)} ({Texts.Get(NoRoomAdvice)})";
}
