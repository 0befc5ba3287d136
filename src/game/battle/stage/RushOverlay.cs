/*
 * Lays streaks that race from right to left over the strip above the board, and a shade with the
 * number of skipped stages over everything below.
 */
namespace Zorblets.Game;

/// <summary>Covers the board and takes every press while the trainer sets off on a fast move, in plain sight above it.</summary>
static class RushOverlay
{
    const float ShadeTop = 515, StreakWidth = 260;
    const int Streaks = 9;

    static readonly Clip Streak = new(0.55f, t => new() { Offset = new(500 - 1000 * t, 0), Alpha = 0.7f * Ease.Arc(t) });

    public static Widget Build()
    {
        // Bound, not written once, because Rush shows this layer before it sets RushedStages.
        var Label_FastMove_Stage = new Text("", 60) { Color = Theme.Gold, Intro = Motions.Pop.After(0.2f), Loop = Motions.Pulse }
            .Bind(label => label.Text = $"+{GameScript_Lobby_Battle.instance.RushedStages} {Texts.Get(StageText.Stages)}");
        var heading = Text.Heading(Texts.Get(StageText.Rushing));
        var shade = new Box
        {
            Size = Length.Fill,
            Margin = new Edges(Top: ShadeTop),
            Padding = 30,
            Color = Theme.Well.WithAlpha(0.94f),
            Children = [new Column { Children = [new Showcase("icon_rush"), heading, Label_FastMove_Stage] }],
        };
        return new Widget
        {
            Size = Length.Fill,
            BlocksPointer = true,
            Intro = Motions.FadeIn,
            Children = [.. Enumerable.Range(0, Streaks).Select(SpeedLine), shade],
        };
    }

    /// <summary>
    /// Nine lines start at 210 to 466 and are 36 high, so the last ends at 502, above the shade at
    /// 515. The phase keeps them from moving in step.
    /// </summary>
    static Image SpeedLine(int line) => new("fx_trail")
    {
        Width = StreakWidth,
        Height = 36,
        Fit = ImageFit.Stretch,
        Anchor = Anchor.Top,
        Y = 210 + 32 * line,
        Loop = Streak,
        LoopPhase = line * 0.21f,
    };
}
