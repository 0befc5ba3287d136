namespace Zorblets.Game;

/// <summary>A hand that points at something on the main screen, and a few words. It starts hidden.</summary>
abstract class PointerHint : Component
{
    const float HandSize = 96;

    static readonly Vector2 FingerTip = new(0.21f, 0.11f);
    static readonly Clip Tap = new(0.9f, t => new() { Offset = new Vector2(12, -14) * (1 - Ease.Arc(t)) });
    static readonly Clip Ripple = new(0.9f, t => Ease.Between(t, 0.45f, 1) is var age and > 0
        ? new() { Scale = new(0.3f + Ease.Out(age)), Alpha = 1 - age }
        : new() { Alpha = 0 });

    readonly Image hand = new("finger", HandSize) { Position = HandSize * (new Vector2(0.5f) - FingerTip) };
    readonly Image ring = new("fx_ring", 84) { Loop = Ripple };
    readonly Widget pointer;
    readonly Plate bubble;
    readonly Label words = new Text("", 21) { Wrap = true };
    int shownText;

    protected PointerHint()
    {
        pointer = new Widget { Size = 0, Anchor = Anchor.TopLeft, Children = [ring, hand] };
        bubble = new Plate(Theme.Info) { Padding = (18, 10), BorderColor = Color.White, Children = [words] };
        new Widget
        {
            Active = false,
            Size = Length.Fill,
            Order = Layer.Panel - 1,
            IgnoresPointer = true,
            Children = [bubble, pointer],
        }.With(this);
    }

    /// <summary>Where the finger's tip is on the screen.</summary>
    public Vector2 Tip => pointer.Position;

    /// <param name="tapping">False for a finger that holds on.</param>
    protected void PointAt(Vector2 point, bool tapping = true)
    {
        pointer.Position = point;
        ring.Active = tapping;
        hand.Loop = tapping ? Tap : null;
    }

    protected void Say(HintWords hint)
    {
        if (shownText == hint.Text)
            return;

        shownText = hint.Text;
        (words.Text, bubble.Anchor, bubble.Margin) = (Texts.Get(hint.Text), hint.Anchor, hint.Margin);
    }
}

/// <summary>What a hint says, and where on the screen.</summary>
readonly record struct HintWords(int Text, Anchor Anchor, Edges Margin);

/// <summary>Points at a button.</summary>
sealed class ButtonHint(Widget button, HintWords words) : PointerHint
{
    protected override void OnUpdate()
    {
        PointAt(button.ScreenBounds.Center);
        Say(words);
    }
}

/// <summary>Drags one creature onto its twin again and again; until there are two, it asks for another egg.</summary>
sealed class MergeHint(Widget egg) : PointerHint
{
    const float DragSeconds = 1.8f;

    protected override void OnUpdate()
    {
        if (FindPair() is not var (from, to))
        {
            PointAt(egg.ScreenBounds.Center);
            Say(Hints.HatchAgain);
            return;
        }

        var camera = Host.Director.Camera!;
        float way = Ease.InOut(Ease.Between((float)(Host.Time.RealElapsed % DragSeconds) / DragSeconds, 0.2f, 0.8f));
        PointAt(camera.WorldToScreen(Vector2.Lerp(from.Node.Position, to.Node.Position, way)), tapping: false);
        Say(Hints.Merge);
    }

    static (M_Merge From, M_Merge To)? FindPair()
    {
        var creatures = Lobby.OB_ZB_Normal_Merge;
        for (int second = 1; second < creatures.Length; second++)
        {
            if (creatures[second] is { } from && Array.IndexOf(Lobby.Index_ZB_Normal, from.Tier) is var first && first < second)
                return (from, creatures[first]!);
        }

        return null;
    }
}
