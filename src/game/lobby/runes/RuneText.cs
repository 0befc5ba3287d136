/*
 * Holds the text ids that the rune page's widgets look up.
 */
namespace Zorblets.Game;

/// <summary>The ids of the rune page's words.</summary>
static class RuneText
{
    /// <summary>
    /// FirstType opens a run of four, 3050 to 3053: RunePage adds the tab, 0 to 3.
    /// </summary>
    public const int FirstType = 3050, Sell = 3054, Chance = 3055, UpgradeHeading = 3056, UpgradeRisk = 3057;
    public const int ReplaceHeading = 3058, ReplaceWarning = 3059, Replace = 3060, SellHeading = 3061, SellWarning = 3062;
    public const int UnequipHeading = 3063, UnequipNote = 3064, EmptySlot = 3065, EmptyBag = 3066, TooFullForBosses = 3067;
    public const int WornIsLocked = 3068;
}
