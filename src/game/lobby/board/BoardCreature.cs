/*
 * Builds the node tree of one board creature and wires it to its M_Merge component. Build catches
 * the nodes that change later with As and hands them over; from then on M_Merge switches them and
 * sets the figure's depth. Ring, trail, padlock and lucky marks start inactive, so a new creature
 * shows only its shadow and figure with badge.
 */
namespace Zorblets.Game;

/// <summary>The template of a board creature. Its position is the middle of its body, where the pointer holds it.</summary>
static class BoardCreature
{
    /// <summary>
    /// Shadow, ring and figure all sit at FeetY, and the body's pivot is near its lower edge, so
    /// scaling the figure stretches it up from the ground.
    /// </summary>
    const float Size = 2.8f, FeetY = -0.95f;
    /// <summary>
    /// FloorOrder is 40 + 5 = 45, over the meadow but under the lowest figure depth of 65;
    /// MarkOrder lies above the highest, 200.
    /// </summary>
    const int FloorOrder = BoardScenery.GroundOrder + 5, MarkOrder = 250;

    /// <summary>
    /// Shares MarkSeconds with the wait after which M_Merge hides the mark, so the two stay in
    /// step.
    /// </summary>
    static readonly Clip MarkRise = Motions.Rise(1, M_Merge.MarkSeconds);

    public static Node Build(int tier)
    {
        var collider = new Collider { Size = new(2.6f, 2.8f), Offset = new(0, 0.2f) };
        // The figure starts at FrontDepth and so walks in front of resting creatures. On arrival
        // M_Merge derives its depth from -10 * Y: at Y = -12.5 it is 125.
        return new Node
        {
            Tag = M_Merge.Tag,
            Children =
            [
                new Sprite("fx_shadow", 2.1f) { Y = FeetY, Order = FloorOrder, Alpha = 0.7f },
                SameTierRing().As(out var same),
                new Sprite("fx_trail", 6) { Active = false, Pivot = new(0.9f, 0.5f), Order = FloorOrder }.As(out var trail),
                new Node
                {
                    Y = FeetY,
                    Order = M_Merge.FrontDepth,
                    Intro = BoardMotions.Appear,
                    Children =
                    [
                        new Sprite(Icon.Creature(tier), Size) { Pivot = new(0.5f, 0.94f) }.As(out var body),
                        TierBadge(tier),
                        new Sprite("icon_lock", 1) { Active = false, Position = new(0.8f, 1.2f), Order = 1 }.As(out var padlock),
                    ],
                }.As(out var figure),
                LuckyMark(LobbyText.LuckyEgg, Color.Hex(0x7de8ff)).As(out var luckyEgg),
                LuckyMark(LobbyText.LuckyMerge, Theme.Gold).As(out var luckyMerge),
            ],
        }.With(collider, new M_Merge
        {
            Tier = tier,
            Sprite_Depth = figure,
            Body = body,
            ColliderThis = collider,
            UI_OB_SAME = same,
            UI_OB_TRAIL = trail,
            UI_OB_PASSIVE_EGG = luckyEgg,
            UI_OB_PASSIVE_MIX = luckyMerge,
            OB_LOCK = padlock,
        });
    }

    static Decal TierBadge(int tier) => new(new Plate(Theme.Well)
    {
        Size = 30,
        BorderWidth = 2,
        BorderColor = tier > Board.TopPlainTier ? Theme.Gold : Theme.Ink,
        Children = [new Text($"{tier}", 19)],
    })
    {
        Position = new(0.8f, 0.25f),
        Order = 1,
    };

    /// <summary>
    /// M_Merge shows this during a drag on unlocked creatures of the dragged tier, the dragged one
    /// included.
    /// </summary>
    static Node SameTierRing() => new()
    {
        Active = false,
        Y = FeetY,
        Order = FloorOrder,
        Intro = Motions.Pop,
        Loop = Motions.Pulse,
        Children = [new Sprite("fx_glow", 5.4f) { Height = 2.6f }, new Sprite("fx_ring", 3.4f) { Height = 1.5f }],
    };

    static Node LuckyMark(int text, Color color) => new()
    {
        Active = false,
        Children =
        [
            new Sprite("fx_rays", 6) { Color = color, Order = FloorOrder, Intro = Motions.Pop, Loop = Motions.Spin(4) },
            new Decal(new Text(Texts.Get(text), 26) { Color = color }) { Y = 1.7f, Order = MarkOrder, Intro = MarkRise },
        ],
    };
}
