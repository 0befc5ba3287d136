namespace Zorblets.Game;

/// <summary>
/// Spreads the figures of a big fight over the ground, so that each can be seen. It moves only what is drawn: ranges, muzzles
/// and hit boxes stay where the fighters are.
/// </summary>
sealed class Crowd : Component
{
    const float PlanSeconds = 0.15f, EasePerSecond = 4;

    // The rows are drawn apart: not at all for a few fighters, and for many from the ground's front edge to the horizon.
    const float FirstRowY = 1, LastRowY = 2.5f, BackY = 3.5f, HeadHeight = 1.7f, Few = 4, Many = 14;

    // Shares of a figure's width: the room it wants to either side, and how far behind it others are still hidden.
    const float Elbows = 0.42f, Cover = 0.75f;

    // What is left of a sidestep after each plan, and how much of an overlap one plan mends.
    const float Persistence = 0.93f, Give = 0.6f;

    // A team creature keeps near its muzzle, where its skill is seen to start.
    const float Leash = 4, TeamLeash = 2;

    /// <summary>Nobody is drawn on the tank or outside the narrowest view.</summary>
    const float Left = -6, Right = 10.2f;

    /// <summary>A giant stands behind everyone and makes way for no one.</summary>
    const float WidestMember = 8;

    readonly List<Member> members = [];
    float untilPlan;

    /// <summary>The lowest y at which feet are clear of the scene's controls.</summary>
    public float FrontY { get; init; } = -0.15f;

    /// <summary>The y above which a number covers no head in the last row.</summary>
    public float Skyline { get; private set; }

    public void Add(Fighter fighter)
    {
        if (fighter.Figure.Sprite_This.Width <= WidestMember)
            members.Add(new(fighter));
    }

    /// <summary>The team creature that is drawn at a point, whoever stands in front of it.</summary>
    public Player_Zorblet? TeamCreatureAt(Vector2 point)
    {
        return (Player_Zorblet?)members
            .Where(member => member.IsTeamCreature && !member.Fighter.Dead_This && DistanceTo(member) <= member.Width / 2)
            .MinBy(DistanceTo)?.Fighter;

        float DistanceTo(Member member) => Vector2.Distance(point, member.Fighter.Figure.Middle);
    }

    protected override void OnUpdate()
    {
        if ((untilPlan -= DeltaTime) <= 0)
            Plan();
        float ease = Math.Min(1, EasePerSecond * DeltaTime);
        foreach (var member in members)
            member.Stand.Position += (member.Shift - member.Stand.Position) * ease;
    }

    static void Part(Member a, Member b)
    {
        var gap = a.Place - b.Place;

        // Foes keep to their own side of one front line, whatever their rows.
        bool areFoes = a.Facing != b.Facing;
        float depth = areFoes ? 0 : gap.Y / (Cover * (gap.Y > 0 ? b : a).Width);
        if (Math.Abs(depth) >= 1)
            return;
        int side = areFoes ? -a.Facing : gap.X >= 0 ? 1 : -1;
        float widths = a.Width + b.Width, overlap = Elbows * widths * MathF.Sqrt(1 - depth * depth) - side * gap.X;
        if (overlap <= 0)
            return;
        a.Shift.X += side * Give * overlap * b.Width / widths;
        b.Shift.X -= side * Give * overlap * a.Width / widths;
    }

    void Plan()
    {
        untilPlan = PlanSeconds;
        members.RemoveAll(member => member.Fighter.Dead_This);
        float spread = Ease.Between(members.Count, Few, Many);
        Skyline = spread * (BackY + HeadHeight);
        foreach (var member in members)
        {
            member.Home = member.Fighter.Node.Position;
            float y = float.Lerp(FrontY, BackY, Ease.Between(member.Home.Y, FirstRowY, LastRowY));
            member.Shift = new(member.Shift.X * Persistence, (y - member.Home.Y) * spread);
        }
        for (int i = 0; i < members.Count; i++)
        {
            for (int j = 0; j < i; j++)
                Part(members[j], members[i]);
        }
        foreach (var member in members)
        {
            float leash = member.IsTeamCreature ? TeamLeash : Leash;
            member.Shift.X = Math.Clamp(Math.Clamp(member.Place.X, Left, Right) - member.Home.X, -leash, leash);
        }
    }

    sealed class Member(Fighter fighter)
    {
        public readonly Fighter Fighter = fighter;
        public readonly Node Stand = fighter.Figure.Stand;
        public readonly float Width = fighter.Figure.Sprite_This.Width;
        public readonly int Facing = fighter is Player_Zorblet ? 1 : -1;
        public Vector2 Home, Shift;

        public bool IsTeamCreature => Fighter is Player_Zorblet { Mix_Mon: false };

        public Vector2 Place => Home + Shift;
    }
}
