/*
 * Builds the mine's picture from two crews laid over each other in one clipped frame. Idle and
 * Working each return a crew that fills the frame, and Btn_Frame_Mine passes both to Cave and
 * activates one at a time. The clips are shared static values; figures using the same one are set
 * apart by LoopPhase.
 */
namespace Zorblets.Game;

/// <summary>The picture of the gold mine.</summary>
static class MineScenery
{
    const int Digger = 17, Helper = 30;

    static readonly Vector2 Feet = new(0.5f, 0.94f);
    /// <summary>
    /// Squaring t makes the swing start slowly and end fast: halfway through the clip, Arc has only
    /// reached 0.25.
    /// </summary>
    static readonly Clip Dig = new(0.7f, t => new() { Rotation = -16 * Ease.Arc(t * t), Offset = new(14 * Ease.Arc(t * t), 0) });
    static readonly Clip Glint = new(1.4f, t => new() { Scale = new(Ease.Arc(t)), Rotation = 90 * t });
    /// <summary>
    /// Alpha is a fade-in over the first tenth minus a fade-out from 0.85 on, which hides the jump
    /// back to the start.
    /// </summary>
    static readonly Clip Toss = new(1.4f, t => new()
    {
        Offset = new(170 * t, 130 * Ease.Arc(t)),
        Rotation = -240 * t,
        Alpha = Ease.Between(t, 0, 0.1f) - Ease.Between(t, 0.85f, 1),
    });

    public static Widget Cave(params Node[] crews) => new Well
    {
        Size = Length.Fill,
        Padding = 6,
        Children =
        [
            new Widget
            {
                Size = Length.Fill,
                ClipsChildren = true,
                Children = [new Image("mine") { Fit = ImageFit.Cover }, .. crews],
            },
        ],
    };

    public static Widget Idle() => Crew(
        Standing(Icon.Creature(Digger), 170, -170, Motions.Breathe),
        new Image("cond_13", 56) { Position = new(-100, 30), Loop = Motions.Float(8) });

    /// <summary>
    /// The second coin runs half a loop apart from the first, so the tosses alternate.
    /// </summary>
    public static Widget Working() => Crew(
        Standing("pack_gold_2", 150, 10),
        Standing("icon_mine", 190, 190),
        Standing(Icon.Creature(Helper), 110, -250, Motions.Hop(14, 0.7f)),
        Standing(Icon.Creature(Digger), 170, -120, Dig),
        new Image(Icon.Gold, 40) { Position = new(20, 100), Loop = Toss },
        new Image(Icon.Gold, 32) { Position = new(20, 100), Loop = Toss, LoopPhase = 0.5f },
        new Image("fx_spark", 48) { Position = new(215, 60), Loop = Glint },
        new Image("fx_spark", 40) { Position = new(-10, 130), Loop = Glint, LoopPhase = 0.4f });

    static Widget Crew(params Node[] figures) => new() { Size = Length.Fill, Children = figures };

    /// <summary>
    /// The pivot lies near the feet, so a figure turns about the ground it stands on.
    /// </summary>
    static Image Standing(string picture, float size, float x, Clip? loop = null) =>
        new(picture, size) { Anchor = Anchor.Bottom, Position = new(x, -30), Pivot = Feet, Loop = loop };
}
