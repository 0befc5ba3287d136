namespace Zorblets.Game;

/// <summary>A kind of weather: motes that each repeat one path. They are clips, so only drawing them costs.</summary>
/// <param name="Travel">How far a mote gets in one life.</param>
/// <param name="Sway">How far it swings to either side on the way.</param>
/// <param name="Spin">Degrees that it turns in one life.</param>
sealed record Weather(int Count, float Size, float Seconds, Vector2 Travel, float Sway = 0, float Spin = 0, float Alpha = 0.9f)
{
    const float Floor = 0.5f, Ceiling = 15;

    /// <summary>By the stage tables' weather number, from 1.</summary>
    static readonly Weather[] Kinds =
    [
        new(16, 0.55f, 7, new(-6, -8), Sway: 0.6f, Spin: 400), // petals
        new(14, 0.7f, 6, new(-5, -9), Sway: 0.9f, Spin: 300), // leaves
        new(36, 1.1f, 0.7f, new(-1.8f, -9), Alpha: 0.7f), // rain
        new(16, 1.7f, 1.8f, new(-13, -1), Alpha: 0.8f), // sand
        new(16, 0.9f, 5, new(1, 1.5f), Sway: 0.8f), // fireflies
        new(30, 0.5f, 7, new(-2, -9), Sway: 0.5f, Spin: 180), // snow
        new(18, 0.7f, 2.2f, new(0, 0.6f), Spin: 90), // sparkles
        new(22, 0.7f, 4, new(-2, 7), Sway: 0.4f), // embers
        new(7, 9, 14, new(-6, 0), Alpha: 0.55f), // mist
    ];

    /// <summary>The highest weather number that the stage tables may name.</summary>
    public static int Last => Kinds.Length;

    /// <param name="number">0 is a clear day.</param>
    public static Node Build(int number) =>
        new() { Children = number == 0 ? [] : [.. Kinds[number - 1].Motes(Picture(number))] };

    public static string Picture(int number) => $"weather_{number}";

    IEnumerable<Node> Motes(string picture)
    {
        var life = new Clip(Seconds, t => new()
        {
            Offset = Travel * t + new Vector2(Sway * Ease.Wave(2 * t), 0),
            Rotation = Spin * t,
            Alpha = Alpha * Math.Min(1, 3 * Ease.Arc(t)),
        });
        float lowest = Floor + Math.Max(0, -Travel.Y);
        for (int i = 0; i < Count; i++)
        {
            float x = ((i + 0.5f) / Count - 0.5f) * BattleScenery.Width - Travel.X / 2;
            yield return new Sprite(picture, Size * (i % 3 == 0 ? 0.7f : 1))
            {
                Position = new(x, float.Lerp(lowest, Ceiling, Scatter(i, 0.618f))),
                Loop = life,
                LoopPhase = Seconds * Scatter(i, 0.414f),
            };
        }
    }

    // An even spread that takes nothing from the game's random numbers.
    static float Scatter(int index, float step) => index * step % 1;
}
