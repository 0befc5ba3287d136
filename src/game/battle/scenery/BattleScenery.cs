namespace Zorblets.Game;

/// <summary>The place where a battle is fought: sky, hills, ground, what lies about on it, and the weather.</summary>
sealed class BattleScenery : Node
{
    /// <summary>Wider than the widest view, so that a shaking camera finds no edge.</summary>
    public const float Width = 31;

    /// <summary>Where the ground begins, just behind the last row of fighters.</summary>
    public const float Horizon = 3.7f;

    // The weather passes behind the fighters: mist would wash them out.
    const int BackOrder = -60, WeatherOrder = BattleOrder.Shadow - 1;

    // The layers reach a little under the ground, so that no seam shows between them.
    const float Overlap = 0.15f, ObstacleTop = 4.1f;

    static readonly Vector2 Standing = new(0.5f, 1), Hanging = new(0.5f, 0);
    static readonly Clip CloudDrift = new(50, t => new() { Offset = new(0.7f * Ease.Wave(t), 0) });

    readonly Sprite sky, far, near, ground, OB_OBSTACLE_IMG;
    int? shownWeather;

    public BattleScenery()
    {
        Children =
        [
            sky = new Sprite("", Width) { Y = Horizon - Overlap, Pivot = Standing, Order = BackOrder, Loop = CloudDrift },
            far = new Sprite("", Width) { Y = Horizon - Overlap, Pivot = Standing, Order = BackOrder },
            near = new Sprite("", Width) { Y = Horizon - Overlap, Pivot = Standing, Order = BackOrder },
            ground = new Sprite("", Width) { Y = Horizon, Pivot = Hanging, Order = BackOrder },
            OB_OBSTACLE_IMG = new Sprite("", Width) { Y = ObstacleTop, Pivot = Hanging, Order = BackOrder },
            OB_WEATHER = new Node { Order = WeatherOrder },
        ];
        this.Bind(_ => SetOption());
    }

    /// <summary>Follows the weather option at every <see cref="Views.Refresh"/>.</summary>
    public Node OB_WEATHER { get; }

    public void SetMap(int BG, int BG_WEATHER, int BG_OBSTACLE)
    {
        sky.Picture = $"bg_{BG}_sky";
        far.Picture = $"bg_{BG}_far";
        near.Picture = $"bg_{BG}_near";
        ground.Picture = $"bg_{BG}_ground";
        OB_OBSTACLE_IMG.Picture = $"obstacle_{BG_OBSTACLE}";
        if (BG_WEATHER == shownWeather)
            return;
        shownWeather = BG_WEATHER;
        OB_WEATHER.DestroyChildren();
        OB_WEATHER.Add(Weather.Build(BG_WEATHER));
    }

    void SetOption() => OB_WEATHER.Active = Prefs.GetInt(PrefKey.WeatherOff) == 0;
}
