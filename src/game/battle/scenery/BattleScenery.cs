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

    // From the back: those of sky, far, near and ground.
    static readonly string[] Layers = ["sky", "far", "near", "ground"];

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

    /// <summary>The pictures of a map's backdrop, from the back.</summary>
    public static IEnumerable<string> Backdrops(int map) => Layers.Select(layer => Backdrop(map, layer));

    public static string Obstacle(int number) => $"obstacle_{number}";

    public void SetMap(int BG, int BG_WEATHER, int BG_OBSTACLE)
    {
        sky.Picture = Backdrop(BG, Layers[0]);
        far.Picture = Backdrop(BG, Layers[1]);
        near.Picture = Backdrop(BG, Layers[2]);
        ground.Picture = Backdrop(BG, Layers[3]);
        OB_OBSTACLE_IMG.Picture = Obstacle(BG_OBSTACLE);
        if (BG_WEATHER == shownWeather)
            return;
        shownWeather = BG_WEATHER;
        OB_WEATHER.DestroyChildren();
        OB_WEATHER.Add(Weather.Build(BG_WEATHER));
    }

    static string Backdrop(int map, string layer) => $"bg_{map}_{layer}";

    void SetOption() => OB_WEATHER.Active = Prefs.GetInt(PrefKey.WeatherOff) == 0;
}
