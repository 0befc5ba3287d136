/*
 * Maps each tier to a function that builds a new node tree on every call, so creatures share no
 * nodes.
 */
namespace Zorblets.Game;

sealed partial class ItemManager
{
    /// <summary>The board creatures, by tier.</summary>
    public IReadOnlyDictionary<int, Template> OB_Zorb_Let { get; } = Enumerable
        .Range(CreatureIndex.FirstTier, CreatureIndex.LastTier)
        .ToDictionary(tier => tier, Template (tier) => () => BoardCreature.Build(tier));

    public Template Fx_Dust_Lobby { get; } = WorldEffects.SortDust;
}
