namespace Zorblets.Game;

static class CheckInText
{
    public const int About = 5600, Day = 5601, NextIn = 5602, NoClock = 5603, PlayOn = 5604, Renews = 5605;

    /// <summary>Begins the names of the seven rewards.</summary>
    public const int FirstReward = 5610;
}
