/*
 * Builds interface effects from small images that each run an intro clip. Every public effect goes
 * through Burst, which gathers the parts in a widget of size zero and has Des_Second remove it
 * after Seconds. Ring, Scatter and Arrow make the parts, and Verdict adds a word to a finished
 * burst. Removal is timed for the burst as a whole, so every part must finish within Seconds.
 */
namespace Zorblets.Game;

/// <summary>Short bursts over a widget. Each is a point that takes no room and no presses, and removes itself.</summary>
static class UiEffects
{
    /// <summary>
    /// Must cover the longest part. The last arrow of Ascend starts after 0.2 s and rises for 0.55
    /// s, which ends at 0.75 s.
    /// </summary>
    const float Seconds = 0.8f;

    static readonly Clip Flare = new(0.4f, t => new() { Scale = new(0.4f + 1.1f * Ease.Out(t)), Alpha = 1 - Ease.In(t) });
    static readonly Clip Turn = new(Seconds, t => new() { Scale = new(Ease.Out(t)), Rotation = -50 * t, Alpha = 1 - Ease.In(t) });

    public static Widget Click() =>
        Burst([Ring(Color.White, 70), .. Scatter("fx_star", Theme.Gold, 6, size: 22, reach: 58, 0.4f)]);

    public static Widget Sparkle(Color color) =>
        Burst([Ring(color, 130), .. Scatter("fx_spark", Color.White, 8, size: 34, reach: 80)]);

    public static Widget Triumph(Color color) => Burst(
    [
        new Image("fx_rays", 300) { Color = color, Intro = Turn },
        Ring(Color.White, 150),
        .. Scatter("fx_star", color, 10, size: 36, reach: 120),
    ]);

    public static Widget Shatter() => Burst(
    [
        .. Scatter("fx_dust", Theme.QuietText, 5, size: 64, reach: 44),
        .. Scatter("fx_shell", Color.Gray, 7, size: 28, reach: 100),
    ]);

    /// <summary>Arrows that rise through a ring.</summary>
    public static Widget Ascend(Color color) => Burst(
    [
        Ring(color, 120),
        .. Scatter("fx_spark", Color.White, 6, size: 26, reach: 70),
        Arrow(color, x: -34, delay: 0.1f),
        Arrow(color, x: 0, delay: 0),
        Arrow(color, x: 34, delay: 0.2f),
    ]);

    /// <summary>Puts a word on an effect.</summary>
    public static Widget Verdict(Widget effect, int text, Color color)
    {
        // The word becomes a child of the effect that was passed in, so it is removed along with
        // it.
        effect.Add(new Text(Texts.Get(text), 34) { Width = 260, Height = 50, Color = color, Intro = Motions.Rise(60, Seconds) });
        return effect;
    }

    /// <summary>Pictures that fly apart evenly and fade.</summary>
    public static IEnumerable<Image> Scatter(
        string picture, Color color, int count, float size, float reach, float seconds = 0.6f) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // The quarter step keeps the first piece off the horizontal axis. With a count of 6
            // the pieces fly at 15, 75, 135 degrees and so on.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.25f) / count);
            // Odd pieces go three quarters of the way, so a reach of 80 gives 80 and 60 in turn.
            var flight = new Vector2(cos, sin) * reach * (i % 2 == 0 ? 1 : 0.75f);
            // Each piece needs a clip of its own, because the clip captures that piece's flight.
            var clip = new Clip(seconds, t => new()
            {
                Offset = flight * Ease.Out(t),
                Rotation = 120 * t,
                Alpha = 1 - Ease.Between(t, 0.5f, 1),
            });
            return new Image(picture, size) { Color = color, Intro = clip };
        });

    static Image Ring(Color color, float size) => new("fx_ring", size) { Color = color, Intro = Flare };

    static Image Arrow(Color color, float x, float delay) =>
        new("fx_arrow_up", 40) { Position = new(x, 26), Color = color, Intro = Motions.Rise(70, 0.55f).After(delay) };

    static Widget Burst(Node[] parts) => new Widget { Size = 0, Anchor = Anchor.Center, IgnoresPointer = true, Children = parts }
        .With(new Des_Second { DesTime = Seconds, RealTime = true });
}
