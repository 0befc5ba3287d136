/*
 * Holds ids that the team panel's pages look up through Texts.Get, so a changed number still
 * compiles but shows other words; Power lies apart from the block that starts at 3000.
 */
namespace Zorblets.Game;

/// <summary>The ids of the words on the team panel's creature pages.</summary>
static class TeamText
{
    public const int Power = 397;
    public const int Board = 3000, Evolve = 3001, Runes = 3002, Bag = 3003, Unequip = 3004, Unlock = 3005;
    public const int PickFromRoster = 3006, PickSlot = 3007, Undiscovered = 3008, TrueDamage = 3009, EvolveToUnlock = 3010;
    public const int LevelCap = 3011, SpareCopies = 3012, SoulStones = 3013, FinalGrade = 3014, EvolutionAdvice = 3015;
    public const int Advance = 3016, BoardAdvice = 3017, MergeToDiscover = 3018, Skill = 3019;
}
