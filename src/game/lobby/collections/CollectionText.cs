/*
 * Names the numeric ids that the collection panel and its cards pass to Texts.Get.
 */
namespace Zorblets.Game;

/// <summary>The ids of the words on the collection panel.</summary>
static class CollectionText
{
    public const int Collection = 342;
    public const int Overview = 3600, Enemies = 3601, Materials = 3602, SkinSets = 3603, Squads = 3604;
    public const int Zorblets = 3605, Skins = 3606;
    /// <summary>
    /// Each section's advice is ten above its title: Materials is 3602 and MaterialsAdvice 3612.
    /// </summary>
    public const int OverviewAdvice = 3610, EnemiesAdvice = 3611, MaterialsAdvice = 3612, SkinSetsAdvice = 3613;
    public const int SquadsAdvice = 3614, ZorbletsAdvice = 3615, SkinsAdvice = 3616;
    public const int Enable = 3620, Defeated = 3621, ForLevels = 3622, Completion = 3623, NoBonus = 3624, All = 3625;
}
