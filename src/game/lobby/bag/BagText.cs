/*
 * Gives the bag's text ids names as compile-time constants, so that callers pass a number instead
 * of the words themselves.
 */
namespace Zorblets.Game;

/// <summary>The ids of the bag's words.</summary>
static class BagText
{
    public const int StoredCreature = 511, RareEgg = 512;
    public const int Warehouse = 3100, RareEggs = 3101, Materials = 3102, TakeOut = 3103, Open = 3104;
    public const int WarehouseAdvice = 3105, EggAdvice = 3106, MaterialAdvice = 3107, AnyCommonElement = 3108, Tier = 3109;
    public const int OneElement = 3110;
}
