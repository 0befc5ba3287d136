namespace Zorblets.Game;

/// <summary>The ids of the words on the equipment panel and in its draw shop.</summary>
static class EquipmentText
{
    public const int Tab = 5020, Merge = 5021, Break = 5022, NotOwned = 5023, WhileOwned = 5024, WhileWorn = 5025;
    public const int Spares = 5026, PerUpgrade = 5027, GetMore = 5028, Mine = 5029, LevelAdvice = 5030, Waits = 5034;
}
