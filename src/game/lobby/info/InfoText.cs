/*
 * Names the text ids that the information pages and Lobby_Event look up with Texts.Get, often by
 * way of Line, Section or Headline. Each number must match its entry in the texts, or another
 * entry's words appear.
 */
namespace Zorblets.Game;

/// <summary>The ids of the information panel's words.</summary>
static class InfoText
{
    /// <summary>
    /// Lobby_Event joins these two with a colon while the gold event runs.
    /// </summary>
    public const int Event = 103, DoubleGold = 245;
    public const int TimePlayed = 60, GoldGain = 163, ItemGain = 165, Gold = 3304;
    public const int Damage = 526, Health = 528, CriticalRate = 529, CriticalDamage = 530, AttackSpeed = 531;

    /// <summary>
    /// InfoPanel's tab titles: the first two for the outer group, the other two for the group
    /// inside Overview.
    /// </summary>
    public const int Overview = 2300, Records = 2301, Bonuses = 2302, Belongings = 2303;
    public const int TeamPower = 2304, WholeTeam = 2305, ByElement = 2306, AutoHatch = 2307, AutoMerge = 2308;
    public const int Currencies = 2310, Gems = 2311, SoulStones = 2312;
    public const int BlueCrystals = 2313, RedCrystals = 2314, PurpleCrystals = 2315;
    public const int ElementStones = 2316, Tickets = 2317;
    public const int Honor = 2320, TrainerLevel = 2321, Merges = 2322, EggsHatched = 2323, EnemiesDefeated = 2324;
    public const int StagesCleared = 2325, Returns = 2326, CreatureBook = 2327, SkinBook = 2328;
}
