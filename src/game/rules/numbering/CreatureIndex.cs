namespace Zorblets.Game;

/// <summary>The bounds of the creature table: the board tiers come first, then the team creatures.</summary>
static class CreatureIndex
{
    /// <summary>An empty board or team slot.</summary>
    public const int None = 0;

    public const int FirstTier = 1;
    public const int LastTier = 11;
    public const int FirstTeam = 12;

    /// <summary>The first team creature is a gift, so draws begin after it.</summary>
    public const int FirstDrawn = 13;

    public const int Last = 66;

    public static bool IsTier(int index) => index is >= FirstTier and <= LastTier;

    public static bool IsTeam(int index) => index >= FirstTeam;
}
