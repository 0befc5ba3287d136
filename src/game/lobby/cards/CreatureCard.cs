/*
 * Builds the creature card in three forms: plain, hatching from an egg and evolving from an
 * earlier grade. Each form gives Build a cover that plays its clip until RevealAt, when the
 * showcase pops up and the texts fade in. Build creates the hidden and visible sections, then
 * hands the widgets to a UI_Get_Zorblet. No creature is known yet at this point: GetZorbletData
 * fills in pictures, names and colors afterwards.
 */
namespace Zorblets.Game;

/// <summary>The three looks of <see cref="UI_Get_Zorblet"/>.</summary>
static class CreatureCard
{
    /// <summary>
    /// The figure comes to 340 * 0.7 = 238, smaller than the stage so that it has room to shake and
    /// stretch.
    /// </summary>
    const float StageSize = 340, FigureSize = StageSize * 0.7f;

    /// <summary>When the egg breaks, or the old form gives way.</summary>
    const float RevealAt = 0.9f;

    /// <summary>
    /// The halves start at RevealAt, so they are gone 0.9 + 0.5 = 1.4 seconds after the card
    /// appears.
    /// </summary>
    const float FlightSeconds = 0.5f;

    /// <summary>
    /// The swing widens as t grows. The last factor drops the rotation to 0 at t = 1, so that the
    /// halves fly apart from an upright shell.
    /// </summary>
    static readonly Clip Tremble = new(RevealAt, t => new()
    {
        Rotation = 13 * t * Ease.Wave(5 * t) * (t < 1 ? 1 : 0),
        Scale = new(1 + 0.08f * Ease.In(t)),
    });

    /// <summary>
    /// Width and height change by opposite amounts, which squeezes and stretches the figure.
    /// Squaring t speeds the wave up: its argument gets from 0 to 1 in the first half and from 1 to
    /// 4 in the second. Alpha falls to 0 at t = 1, so the old form is gone when the new one
    /// appears.
    /// </summary>
    static readonly Clip Charge = new(RevealAt, t => new()
    {
        Scale = new(1 + 0.12f * t * Ease.Wave(4 * t * t), 1 - 0.12f * t * Ease.Wave(4 * t * t)),
        Flash = t,
        Alpha = t < 1 ? 1 : 0,
    });

    /// <summary>
    /// Starts at 0.78 seconds, 0.12 before the reveal, so the flash is already a fifth of the way
    /// through when the figures change places.
    /// </summary>
    static readonly Clip Blaze = new Clip(0.6f, t => new()
    {
        Scale = new(0.6f + 1.4f * Ease.Out(t)),
        Alpha = Ease.Arc(Ease.Out(t)),
    }).After(RevealAt - 0.12f);

    /// <summary>
    /// With a reveal time of 0 nothing is delayed, the flash stays inactive, and the empty cover
    /// list gives GetZorbletData no covers to paint.
    /// </summary>
    public static Node Plain() => Build(CardText.YouGot, 0, new Widget(), []);

    public static Node WithEgg()
    {
        // The pivot near one end of the shell makes it rock on its base instead of spinning about
        // its middle.
        var shell = new Column { Gap = 0, Pivot = new(0.5f, 0.94f), Intro = Tremble };
        Image[] halves = [Half(Anchor.Top, new(-130, 170)), Half(Anchor.Bottom, new(90, -60))];
        return Build(CardText.Hatched, RevealAt, shell, halves, withEgg: true);

        Image Half(Anchor side, Vector2 flight)
        {
            // Both halves hold the same full-size picture. Each sits in a clipping window of about
            // half the height, and the anchor decides which part of the picture shows through. The
            // spin follows the sideways flight: -130 ends at a rotation of 52 and 90 at -36, so
            // the halves turn opposite ways.
            var picture = new Image("", FigureSize) { Anchor = side };
            var away = new Clip(FlightSeconds, t => new()
            {
                Offset = flight * Ease.Out(t),
                Rotation = -0.4f * flight.X * t,
                Alpha = 1 - t,
            });

            // A sliver of overlap, or a seam would show before the egg cracks.
            shell.Add(new Widget
            {
                Width = FigureSize,
                Height = FigureSize / 2 + 1,
                Margin = (0, -0.5f),
                ClipsChildren = true,
                Intro = away.After(RevealAt),
                Children = [picture],
            });
            // Handed back so that GetZorbletData can set the egg's picture on both halves.
            return picture;
        }
    }

    public static Node WithEvolution()
    {
        // Serves both as the cover and as the only entry in the cover list, through which it
        // receives the sprite of the previous grade.
        var before = new Image("", FigureSize) { Intro = Charge };
        return Build(CardText.Evolved, RevealAt, before, [before], withEvolution: true);
    }

    static Card Build(int heading, float revealAt, Widget cover, Image[] covers, bool withEgg = false, bool withEvolution = false)
    {
        // Declared ahead because the buttons below refer to it before it exists. They must stay
        // lambdas, which read the variable on click; a method group would need the object at once
        // and fail on null.
        UI_Get_Zorblet script = null!;
        var appear = Motions.FadeIn.After(revealAt);
        var showcase = new Showcase("", StageSize) { Intro = Motions.Pop.After(revealAt), Rays = { Alpha = 1 } };
        var (name, rarity, stars) = (new Text("", 40), Text.Value(), new Set_Star_Grade(40));
        var flash = new Image("fx_glow", StageSize) { Active = revealAt > 0, Intro = Blaze };
        var sparks = new Widget { Intro = appear, Children = [.. Twinkles()] };
        var newMark = new Plate(Theme.Danger)
        {
            Active = false,
            Anchor = Anchor.TopRight,
            Padding = (16, 6),
            Rotation = -10,
            Intro = Motions.Pop.After(revealAt + 0.2f),
            Loop = Motions.Pulse,
            Children = [Text.Title(Texts.Get(CommonText.New))],
        };

        // Three endings are built in: gems already paid, gems to claim, and a plain confirmation.
        // Only the last starts active; set_new swaps it for the claim, while set_new_t adds the
        // paid gems above it.
        var card = new Card(
            Texts.Get(heading),
            new Widget { Width = 440, Children = [showcase, sparks, cover, flash, newMark] },
            new Column { Gap = 6, Intro = appear, Children = [name, rarity, stars] },
            BookGems(appear, out var paidGems).As(out var paid),
            new Column
            {
                Active = false,
                Gap = 18,
                Children =
                [
                    BookGems(appear, out var gems, shown: true),
                    CardButtons.ClaimOrDouble(() => script.DesThis_reward(), () => script.DesThis_reward_2x()),
                ],
            }.As(out var claim),
            CardButtons.Confirm(CommonText.Ok, () => script.DesThis()).As(out var ok));

        // The order of the glow list matters: GetZorbletData dims the entry at index 0, which has
        // to be the rays.
        script = new()
        {
            With_Egg = withEgg,
            With_Evol = withEvolution,
            Sprite_Zorblet = showcase.Picture,
            Sprite_Glow_Color = [showcase.Rays, showcase.Glow],
            Label_Name = name,
            Label_Rare = rarity,
            Star_Ob = stars,
            Sprite_Egg = covers,
            Sprite_White = flash,
            FX_ELECT = sparks,
            ob_new = claim,
            ob_not_new = ok,
            ob_new_t = paid,
            NewMark = newMark,
            Label_GetGem_Book = gems,
            Label_GetGem_Book_t = paidGems,
        };
        return card.With(script).WithSound(Sounds.Reward);
    }

    /// <summary>
    /// Called once for each gem section. The paid one starts hidden by itself, while the claimable
    /// one is shown but sits in a column that is hidden.
    /// </summary>
    static Well BookGems(Clip appear, out Label gems, bool shown = false)
    {
        var amount = new Amount(Icon.Gem, size: 26);
        var caption = new Text(Texts.Get(CardText.BookReward)) { Color = Theme.QuietText };
        gems = amount.Value;
        return new Well
        {
            Active = shown,
            Padding = (22, 10),
            Intro = appear,
            Children = [new Row { Gap = 14, Children = [caption, amount] }],
        };
    }

    static IEnumerable<Image> Twinkles()
    {
        const int count = 9;
        var twinkle = new Clip(1.2f, t => new() { Scale = new(Ease.Arc(t)), Rotation = 90 * t });
        for (int i = 0; i < count; i++)
        {
            // Spreads nine sparks evenly, 40 degrees apart, over an ellipse of 175 by 140; the
            // first lies at (175, 0). The loop phase differs from spark to spark, so they do not
            // twinkle in step.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var place = new Vector2(175 * cos, 140 * sin);
            yield return new Image("fx_spark", 48) { Position = place, Loop = twinkle, LoopPhase = 0.53f * i };
        }
    }
}
