/*
 * Builds the burst that plays when an egg hatches: one ring that swells and fades, and five shell
 * pieces, each on its own Flight clip. EffectManager_Game offers Build under its Hatch key.
 */
namespace Zorblets.Game;

/// <summary>Bits of shell that spring from the egg button.</summary>
static class HatchEffect
{
    const float Seconds = 0.55f;

    static readonly Clip Flare = new(0.25f, t => new() { Scale = new(0.8f + 1.4f * Ease.Out(t)), Alpha = 1 - t });

    static readonly Clip[] Flights = [Flight(-105, 70), Flight(-55, 115), Flight(10, 135), Flight(55, 105), Flight(90, 60)];

    public static Node Build() => new Widget
    {
        Children =
        [
            new Image("fx_ring", 72) { Intro = Flare },
            .. Flights.Select(flight => new Image("fx_shell", 36) { Color = Color.Hex(0xfff3d6), Intro = flight }),
        ],
    }.With(new Des_Second { DesTime = Seconds, RealTime = true });

    /// <summary>
    /// A piece stays opaque for the first 65% of its flight, then fades. It spins against its
    /// drift: sideways -105 ends at a rotation of 420.
    /// </summary>
    static Clip Flight(float sideways, float height) => new(Seconds, t => new()
    {
        Offset = new(sideways * t, height * Ease.Arc(t * 0.85f)),
        Rotation = -4 * sideways * t,
        Alpha = 1 - Ease.Between(t, 0.65f, 1),
    });
}
