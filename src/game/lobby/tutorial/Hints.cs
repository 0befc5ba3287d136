namespace Zorblets.Game;

/// <summary>The words of the pointer hints, each placed where it covers nothing that the player must reach.</summary>
static class Hints
{
    static readonly Edges BesideEgg = new(Left: 16, Right: 100, Bottom: 272);
    static readonly Edges OnTeamStrip = new(Left: 280, Top: 546, Right: 16);

    public static readonly HintWords Hatch = new(2224, Anchor.BottomRight, BesideEgg);
    public static readonly HintWords HatchAgain = new(2225, Anchor.BottomRight, BesideEgg);
    public static readonly HintWords Merge = new(2226, Anchor.Top, OnTeamStrip with { Left = 16 });
    public static readonly HintWords TeamSkill = new(2227, Anchor.TopLeft, OnTeamStrip);
    public static readonly HintWords TankShot = new(2228, Anchor.TopLeft, OnTeamStrip);

    /// <summary>The hints of level 0, in their order.</summary>
    public static Node[] FirstSteps(Widget egg) => [new ButtonHint(egg, Hatch).Node, new MergeHint(egg).Node];
}
