/*
 * Builds the effects that play among the creatures on the board and in battle. Except for
 * StageFade, each method passes its parts to Effect, which sets the drawing order, height and
 * scale and removes the whole after Seconds. Ring and Puff are single sprites on the Swell clip,
 * and Spray arranges several sprites on the Scatter clip. Unlike the interface effects, these do
 * not ask Des_Second for real time.
 */
namespace Zorblets.Game;

/// <summary>Puffs, rings and sparks in the world. All are drawn one unit large and scaled as a whole.</summary>
static class WorldEffects
{
    /// <summary>
    /// Swell and Scatter must end within Seconds, and Dusk within FadeSeconds. Dusk multiplies its
    /// progress by FadeSeconds, so its limits read as seconds: the shade is full from 0.9 to 1.05
    /// and gone at 1.4.
    /// </summary>
    const float Seconds = 0.55f, FadeSeconds = 1.4f;
    const int InFront = 240, OnFloor = 50, OverBattle = 5000;

    static readonly Clip Swell = new(0.4f, t => new() { Scale = new(0.3f + 0.7f * Ease.Out(t)), Alpha = 1 - Ease.In(t) });

    /// <summary>
    /// Moves along x only; the turned parent node that Spray makes gives each piece its direction.
    /// That is why one clip can serve every piece.
    /// </summary>
    static readonly Clip Scatter = new(Seconds, t => new()
    {
        Offset = new(0.15f + 0.85f * Ease.Out(t), 0),
        Scale = new(1 - Ease.In(t)),
        Rotation = 140 * t,
    });

    // Darkest from 0.9 s to 1 s, when the stage is swapped.
    static readonly Clip Dusk = new(FadeSeconds, t => new()
    {
        Alpha = Ease.Between(t * FadeSeconds, 0.5f, 0.9f) - Ease.Between(t * FadeSeconds, 1.05f, FadeSeconds),
    });

    public static Node Arrival() => Effect(OnFloor, new(1.7f, 0.8f), height: -0.9f, Ring(Color.White), Spray("fx_dust", 6, 0.5f));

    public static Node SortDust() => Effect(InFront, new(1.2f, 0.7f), height: -0.9f, Spray("fx_dust", 5, 0.7f));

    /// <summary>
    /// The glow's order is 50 - 240 = -190, which added to the 240 of the whole comes to OnFloor,
    /// behind the ring and sparks.
    /// </summary>
    public static Node Merge() => Effect(InFront, new(3), height: 0.2f,
        new Sprite("fx_glow", 2.2f) { Color = Theme.Gold, Intro = Swell, Order = OnFloor - InFront },
        Ring(Color.White),
        Spray("fx_star", 7, 0.32f, Theme.Gold),
        Spray("fx_spark", 5, 0.4f, reach: 0.7f));

    public static Node DeathDust() => Effect(InFront, new(1), height: 0.9f, Puff(), Spray("fx_dust", 6, 0.6f));

    public static Node BossDust() => Effect(InFront, new(3.8f), height: 2,
        Puff(), Ring(Theme.Gold), Spray("fx_dust", 9, 0.6f, reach: 0.8f), Spray("fx_star", 7, 0.22f, Theme.Gold, reach: 1.3f));

    public static Node TowerEntrance() => Effect(InFront, new(3), height: 1.5f,
        new Sprite("fx_rays", 2.6f) { Color = Color.Hex(0xc48bff), Intro = Swell },
        Ring(Color.White),
        Spray("fx_spark", 8, 0.35f));

    /// <summary>Darkens the battle and leaves the board alone. It lives in the world so as to keep to game time.</summary>
    public static Node StageFade()
    {
        var shade = new Decal(new Box { Size = 60, Color = Theme.Well })
        {
            Density = 1,
            Pivot = new(0.5f, 1),
            Y = BoardScenery.GrassTop,
            Order = OverBattle,
            Intro = Dusk,
        };
        return new Node { Children = [shade] }.With(new Des_Second { DesTime = FadeSeconds });
    }

    /// <summary>
    /// Order sits on the outer node, height and scale on the inner one. The scale therefore
    /// enlarges the parts without multiplying the height.
    /// </summary>
    static Node Effect(int order, Vector2 scale, float height, params Node[] parts) =>
        new Node { Order = order, Children = [new() { Y = height, Scale = scale, Children = parts }] }
            .With(new Des_Second { DesTime = Seconds });

    static Sprite Ring(Color color) => new("fx_ring", 2) { Color = color, Intro = Swell };

    static Sprite Puff() => new("fx_dust", 1.6f) { Intro = Swell };

    /// <summary>Pictures that fly apart evenly, every other one a little less far.</summary>
    static Node Spray(string picture, int count, float size, Color? color = null, float reach = 1)
    {
        var spray = new Node();
        for (int i = 0; i < count; i++)
        {
            var piece = new Sprite(picture, size) { Color = color ?? Color.White, Intro = Scatter };
            // With a count of 5 the directions are 20, 92, 164, 236 and 308 degrees. Odd pieces
            // get 80% of the reach, so 0.7 becomes 0.56. As this is a scale, it shrinks the
            // picture along with the distance.
            spray.Add(new Node { Rotation = 360f * i / count + 20, Scale = new(reach * (1 - i % 2 * 0.2f)), Children = [piece] });
        }
        return spray;
    }
}
