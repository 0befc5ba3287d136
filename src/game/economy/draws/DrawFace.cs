/*
 * Draws a prize card as two layers, a back and a front, that play matching halves of one turn. The
 * constructor builds both and schedules the turn, later for each further place in a panel. Result
 * classes then write the picture and words into the public widgets and call SetColor for the frame
 * and effects. TurnOver plays the turn on demand, for cards that stay covered until the player
 * acts.
 */
namespace Zorblets.Game;

/// <summary>A prize card. It shows its back for a moment and then turns over.</summary>
sealed class DrawFace : Widget
{
    const float TurnSeconds = 0.45f, FirstTurn = 0.3f, Stagger = 0.09f, GlowAlpha = 0.55f;

    /// <summary>
    /// The back narrows to nothing over the first 35% of the turn and then stays invisible. TurnUp
    /// must use the same 0.35 and the same length, or both sides would show at once or neither.
    /// </summary>
    static readonly Clip TurnAway = new(TurnSeconds, t => new()
    {
        Scale = new(1 - Ease.In(Ease.Between(t, 0, 0.35f)), 1 + 0.2f * t),
        Alpha = t < 0.35f ? 1 : 0,
    });

    /// <summary>
    /// The front stays invisible until the back is gone, then widens slightly past full width and
    /// settles. Its flash holds until halfway and fades by the end.
    /// </summary>
    static readonly Clip TurnUp = new(TurnSeconds, t => new()
    {
        Scale = new(Ease.OutBack(Ease.Between(t, 0.35f, 1)), 1 + 0.1f * Ease.Arc(t)),
        Alpha = t < 0.35f ? 0 : 1,
        Flash = 1 - Ease.Between(t, 0.5f, 1),
    });

    static readonly Clip Twinkle = new(1.4f, t => new() { Scale = new(0.3f + 0.9f * Ease.Arc(t)), Alpha = Ease.Arc(t) });

    readonly Widget back, front, sparks;
    readonly Plate frame;
    readonly Image halo;

    /// <param name="place">In a panel, whose cards are small and turn one after the other; null for a card on its own.</param>
    public DrawFace(int? place)
    {
        bool small = place is not null;
        float width = small ? 152 : 340, letters = small ? 18 : 30;
        Width = width;
        Height = small ? 212 : 450;
        IgnoresPointer = true;
        // A lone card and place 0 wait no extra time; place 10 waits 10 × 0.09 = 0.9 seconds.
        Delay = Stagger * (place ?? 0);

        // Clipped because the rays are 1.05 times as wide as the whole card and would spill over
        // the frame.
        var stage = new Widget
        {
            Size = Length.Fill,
            ClipsChildren = true,
            Children =
            [
                Sprite_Shine_Glow = new Image("fx_rays", width * 1.05f) { Loop = Motions.Spin(9), Alpha = 0.7f },
                Sprite_Glow = new Image("fx_glow", width * 0.9f) { Alpha = GlowAlpha },
                Picture = new Image("", width * 0.72f) { Pivot = new(0.5f, 0.94f), Loop = Motions.Breathe, LoopPhase = Delay },
                Label_No = new Text("", letters - 2) { Anchor = Engine.Anchor.TopLeft, Color = Theme.QuietText },
            ],
        };
        frame = new Plate(Theme.Well)
        {
            Size = Length.Fill,
            Padding = small ? 8 : 18,
            Children =
            [
                new Column
                {
                    Size = Length.Fill,
                    Gap = small ? 2 : 8,
                    Children =
                    [
                        stage,
                        Label_Name = new Text("", letters) { Wrap = true },
                        Label_Rare = new Text("", letters - 2) { Wrap = true },
                        Sprite_Star = new Set_Star_Grade(letters * 1.3f) { Active = false },
                    ],
                },
            ],
        };
        sparks = new Widget { Size = Length.Fill, Children = [.. Sparks(width * 0.2f)] };
        // The negative margin lets the halo reach beyond the card by 0.24 of its width, about 36
        // on a small card and 82 on a large one.
        halo = new Image("fx_glow") { Fit = ImageFit.Stretch, Margin = -width * 0.24f, Loop = Motions.Pulse };
        OB_NEW = new Plate(Theme.Danger)
        {
            Active = false,
            Anchor = Engine.Anchor.TopRight,
            Margin = -6,
            Padding = (10, 5),
            Loop = Motions.Pulse,
            Children = [new Text(Texts.Get(CommonText.New), letters - 2)],
        };
        // Both sides get the same wait, so their halves meet. The card at place 10 starts to turn
        // after 0.3 + 0.9 = 1.2 seconds.
        float wait = FirstTurn + Delay;
        back = new DrawCover(null) { Intro = TurnAway.After(wait) };
        front = new Widget { Size = Length.Fill, Intro = TurnUp.After(wait), Children = [halo, frame, sparks, OB_NEW] };
        Children = [back, front];
    }

    public Image Picture { get; }
    public Image Sprite_Glow { get; }
    public Image Sprite_Shine_Glow { get; }
    public Label Label_No { get; }
    public Label Label_Name { get; }
    public Label Label_Rare { get; }

    /// <summary>Hidden until a card wants them.</summary>
    public Set_Star_Grade Sprite_Star { get; }

    public Widget OB_NEW { get; }

    /// <summary>How long after the first card of its panel this one turns.</summary>
    public float Delay { get; }

    /// <summary>
    /// Tells what the last SetColor chose, so ask only after the card has been filled.
    /// </summary>
    public bool Shines => Sprite_Shine_Glow.Active;

    /// <param name="shines">Adds rays, a halo and sparks.</param>
    public void SetColor(Color color, bool shines)
    {
        Sprite_Glow.Color = Sprite_Shine_Glow.Color = halo.Color = frame.BorderColor = color;
        frame.Color = Theme.Well.Mix(color, 0.18f);
        Sprite_Shine_Glow.Active = halo.Active = sparks.Active = shines;
    }

    /// <summary>
    /// Uses the given delay alone, without the initial wait of FirstTurn.
    /// </summary>
    public void TurnOver(float delay)
    {
        back.Play(TurnAway.After(delay));
        front.Play(TurnUp.After(delay));
    }

    /// <summary>
    /// Spots are in multiples of the spark's size, so they spread with the card. The differing
    /// phases keep the four from twinkling together.
    /// </summary>
    static IEnumerable<Image> Sparks(float size) =>
        new Vector2[] { new(-1.9f, -1.5f), new(2.1f, -2.6f), new(2f, 0.5f), new(-2.3f, 0.9f) }.Select((spot, i) =>
            new Image("fx_spark", size) { Position = spot * size, Loop = Twinkle, LoopPhase = i * 0.37f });
}

/// <summary>The back of a prize card.</summary>
sealed class DrawCover : PlateButton
{
    public DrawCover(Action? clicked) : base(clicked, Theme.Info)
    {
        Size = Length.Fill;
        // Without an action the cover is mere decoration and must not catch taps.
        IgnoresPointer = clicked is null;
        Padding = new Edges(10, 10, 10, 16);
        Add(new Image("card_back"));
    }
}
