namespace Zorblets.Game;

static class DropEffects
{
    /// <summary>The chest stands on the board, which is drawn over the whole battle.</summary>
    public const int OverBoard = 250;

    static readonly Clip Burst = BattleEffects.Flare with { Seconds = 0.5f };

    public static Node Sparkle() => BattleEffects.Of("fx_spark", 3, Burst, Theme.Gold);

    public static Node ChestBurst()
    {
        var dust = BattleEffects.Of("fx_dust", 4.5f, Burst).WithSound(Sounds.Reward);
        dust.Order = OverBoard;
        dust.Add(new Sprite("chest_open", 3));
        return dust;
    }
}
