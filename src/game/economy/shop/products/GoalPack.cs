namespace Zorblets.Game;

/// <summary>A product whose five steps are claimed one by one as the player levels up.</summary>
/// <param name="Levels">The player level that opens each step.</param>
/// <param name="Claimed">The record's flags of the steps taken.</param>
sealed record GoalPack(int Product, IReadOnlyList<int> Levels, Func<bool[]> Claimed, Func<int, Goods[]> Step)
{
    public static GoalPack First { get; } =
        new(Game.Product.GoalPack1, Shop_Script.GOAL_LV, () => Record.GOALPACK_END, Catalogue.GoalStep);

    public static GoalPack Second { get; } =
        new(Game.Product.GoalPack2, Shop_Script.GOAL2_LV, () => Record.GOALPACK_2_END, Catalogue.Goal2Step);

    public bool IsOwned => Record.INAPP[Product] > 0;

    /// <summary>The pack is owned and one of its steps waits to be claimed.</summary>
    public bool HasNews
    {
        get
        {
            for (int step = 0; IsOwned && step < Levels.Count; step++)
            {
                if (IsReached(step) && !Claimed()[step])
                    return true;
            }
            return false;
        }
    }

    public bool IsReached(int step) => Record.playerLevel >= Levels[step];
}
