namespace Zorblets.Game;

/// <summary>The effect templates that the board and the battles share. Each effect removes itself.</summary>
sealed class EffectManager_Game
{
    // Entries of FX_DUST, Effect_1, Effect_UI and Effect_UI_ALPHA.
    public const int BossDust = 1, DeathDust = 2;
    public const int Arrival = 0, Merge = 1, TowerEntrance = 2;
    public const int Hatch = 0;
    public const int StageFade = 2;

    public static EffectManager_Game instance { get; } = new();

    public IReadOnlyDictionary<int, Template> FX_DUST { get; } = new Dictionary<int, Template>
    {
        [BossDust] = WorldEffects.BossDust,
        [DeathDust] = WorldEffects.DeathDust,
    };

    public IReadOnlyDictionary<int, Template> Effect_1 { get; } = new Dictionary<int, Template>
    {
        [Arrival] = WorldEffects.Arrival,
        [Merge] = WorldEffects.Merge,
        [TowerEntrance] = WorldEffects.TowerEntrance,
    };

    /// <summary>Widgets, to be added to the widget they play on.</summary>
    public IReadOnlyDictionary<int, Template> Effect_UI { get; } = new Dictionary<int, Template> { [Hatch] = HatchEffect.Build };

    /// <summary>To be spawned at the origin.</summary>
    public IReadOnlyDictionary<int, Template> Effect_UI_ALPHA { get; } = new Dictionary<int, Template>
    {
        [StageFade] = WorldEffects.StageFade,
    };
}
