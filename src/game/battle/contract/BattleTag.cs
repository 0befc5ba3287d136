namespace Zorblets.Game;

/// <summary>The tags by which targeting, hit objects and taps tell the objects of a battle apart.</summary>
static class BattleTag
{
    public const string Player = "PLAYERZB";
    public const string Enemy = "ENEMYZB";
    public const string Tank = "TANK";
    public const string Taming = "Taming";
    public const string Chest = "Chest";
    public const string Counter = "Itembox";
    public const string Hand = "HandCollider";
}

/// <summary>Drawing orders in the world, above the fighters, which take -12 to 1 by their row.</summary>
static class BattleOrder
{
    public const int Shadow = -14, HpBar = 10, Shot = 20, Effect = 30, Number = 40;
}
