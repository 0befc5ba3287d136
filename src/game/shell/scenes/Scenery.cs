namespace Zorblets.Game;

/// <summary>What the scenes before and between the game have in common.</summary>
static class Scenery
{
    const float LogoAspect = 640 / 260f;

    static readonly Clip Reveal = new(0.3f, t => new() { Alpha = 1 - t });

    /// <summary>A whole screen of slowly turning rays, with the scene's parts on top.</summary>
    public static Widget Backdrop(params Node[] parts) => new Box
    {
        Size = Length.Fill,
        Color = Theme.Panel,
        Children = [new Image("fx_rays", 1200) { Color = Theme.Button, Alpha = 0.55f, Loop = Motions.Spin(60) }, .. parts],
    };

    /// <summary>Covers the screen as the scene begins and fades away. It stops no press.</summary>
    public static Box Curtain() => Cover(Reveal);

    public static Box Cover(Clip? intro = null) =>
        new() { Size = Length.Fill, Order = Layer.Fade, Color = Theme.Well, Intro = intro, BlocksPointer = false };

    public static Image Logo(float width) => new("logo") { Width = width, Height = width / LogoAspect };

    /// <summary>A figure that hops on the spot above its shadow.</summary>
    /// <param name="phase">Seconds by which it is ahead of its neighbours.</param>
    public static Widget Hopper(string picture, float size, float phase, out Image figure) => new()
    {
        Align = Anchor.Bottom,
        Children =
        [
            new Box { Width = size * 0.62f, Height = size * 0.13f, Radius = size, Color = Theme.Well.WithAlpha(0.55f) },
            figure = new Image(picture, size)
            {
                Pivot = new(0.5f, 0.94f),
                Loop = Motions.Hop(size * 0.14f, 0.5f),
                LoopPhase = phase,
            },
        ],
    };
}
