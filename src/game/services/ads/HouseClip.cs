/*
 * Builds a short animated film from still pictures. All its parts exist from the start, and During
 * gives each a window of time in which it is visible. Two eggs give way to two equal creatures,
 * which run to the middle and are replaced by one of the next tier, while three captions follow
 * one another. The number of ads watched picks the creatures and the landscape, so successive ads
 * differ.
 */
namespace Zorblets.Game;

/// <summary>The film of a <see cref="HouseAd"/>: two eggs hatch, and the twins run together and merge.</summary>
static class HouseClip
{
    // The film's cues, in seconds.
    const float Hatches = 1.1f, Runs = 1.8f, Merges = 2.7f, End = HouseAd.Seconds + 1;
    /// <summary>
    /// Apart is each twin's distance from the middle, so the two start 340 from each other.
    /// </summary>
    const float Apart = 170, FeetFromBottom = 250, Horizon = 380;
    const int Landscapes = 4;

    /// <summary>
    /// Turning and scaling work around this point near the bottom of the picture, so actors rock
    /// and grow from their feet.
    /// </summary>
    static readonly Vector2 Feet = new(0.5f, 0.94f);

    public static Widget Build()
    {
        // Not the game's dice: watching an ad must not change what is drawn next.
        int take = Record.TOTAL_ADS_VIEW;
        // Tiers run from 1 to 8, which leaves room for the merged creature at tier + 1, at most 9.
        // A take of 10 gives tier 3, a merged tier of 4 and landscape 2.
        int tier = 1 + take % 8;
        return new Widget
        {
            Size = Length.Fill,
            ClipsChildren = true,
            Children =
            [
                .. Landscape(take % Landscapes),
                new Image("logo", 520) { Height = 210, Anchor = Anchor.Top, Margin = 60, Loop = Motions.Float(8) },
                .. Twin(tier, -Apart),
                .. Twin(tier, Apart),
                OnGround(new Showcase(Icon.Creature(tier + 1), 460) { Pivot = Feet, Intro = During(Merges, End) }, sunkBy: 70),
                Caption(AdText.Hatch, 0, Runs),
                Caption(AdText.Merge, Runs, Merges + 0.6f),
                Caption(AdText.Battle, Merges + 0.6f, End),
            ],
        };
    }

    static Widget[] Landscape(int area)
    {
        var sky = new Image($"bg_{area}_sky") { Fit = ImageFit.Cover };
        return [sky, Strip("far", Horizon), Strip("near", Horizon), Strip("ground", 0)];

        // Each strip is 20 taller than Horizon. The ground thus reaches 400 while the far and near
        // strips begin at 380, and the overlap leaves no gap at the seam.
        Image Strip(string part, float bottom) => new($"bg_{area}_{part}")
        {
            Height = Horizon + 20,
            Fit = ImageFit.Cover,
            Anchor = Anchor.Bottom,
            Margin = new Edges(Bottom: bottom),
        };
    }

    /// <summary>
    /// The egg and its creature share one place and swap at Hatches. From Runs to Merges the offset
    /// goes from 0 to -x, so a twin at -170 moves 170 to the right and the other as far to the
    /// left, and both end in the middle.
    /// </summary>
    static Widget[] Twin(int tier, float x) =>
    [
        OnGround(new Image("egg", 190)
        {
            X = x,
            Pivot = Feet,
            Loop = new(0.35f, t => new() { Rotation = 9 * Ease.Wave(t) }),
            Intro = During(0, Hatches),
        }),
        OnGround(new Image(Icon.Creature(tier), 220)
        {
            X = x,
            Pivot = Feet,
            Loop = Motions.Hop(26),
            Intro = During(Hatches, Merges, now => new(-x * Ease.In(Ease.Between(now, Runs, Merges)), 0)),
        }),
    ];

    /// <summary>
    /// Changes the widget it is given and returns the same one. A larger sunkBy lowers it: the
    /// merged creature stands at 250 - 70 = 180, which suits its bigger picture.
    /// </summary>
    static Widget OnGround(Widget actor, float sunkBy = 0)
    {
        (actor.Anchor, actor.Margin) = (Anchor.Bottom, new Edges(Bottom: FeetFromBottom - sunkBy));
        return actor;
    }

    static Text Caption(int text, float from, float until) => new(Texts.Get(text), 64)
    {
        Color = Theme.Gold,
        Anchor = Anchor.Bottom,
        Margin = (24, 70),
        Intro = During(from, until),
    };

    /// <summary>Pops in at one cue and is gone at another.</summary>
    static Clip During(float from, float until, Func<float, Vector2>? offsetAt = null) => new(End, t =>
    {
        // Turns the clip's share of its length into seconds: with End at 6, a t of 0.5 is second
        // 3. End lies one second past the ad's own length, so the ad closes before these clips run
        // out.
        float now = t * End;
        // Visibility switches at once at the cues, while the pop takes 0.3 seconds and the flash
        // fades over 0.4.
        return new()
        {
            Alpha = now >= from && now <= until ? 1 : 0,
            Scale = new(Ease.OutBack(Ease.Between(now, from, from + 0.3f))),
            Flash = 1 - Ease.Between(now, from, from + 0.4f),
            Offset = offsetAt?.Invoke(now) ?? default,
        };
    });
}
