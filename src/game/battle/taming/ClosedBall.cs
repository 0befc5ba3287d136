/*
 * Plays the end of a successful catch as one timed coroutine that begins when the node starts.
 * Trainer_Taming_Ball spawns the node where its ball hit, and Settle then moves only the ball's
 * picture through the steps. The last step sets TamingAct.Tamed, which also refreshes the views.
 */
namespace Zorblets.Game;

/// <summary>A ball that has hit: it hangs while the creature is drawn in, drops, rocks and lies still.</summary>
sealed class ClosedBall : Component
{
    const float HangSeconds = 0.5f, DropSeconds = 0.35f, RockSeconds = 0.4f;
    const int Rocks = 2;

    static readonly Clip Rock =
        new(RockSeconds, t => new() { Rotation = 28 * Ease.Wave(t), Offset = new(-0.3f * Ease.Wave(t), 0) });

    public required Sprite Ball { get; init; }
    public required AudioSource Voice { get; init; }

    public static Node Build(string picture)
    {
        var ball = new Sprite(picture, Trainer_Taming_Ball.Size) { Intro = Motions.Flash };
        var voice = new AudioSource();
        return new Node { Order = BattleOrder.Shot, Children = [ball, BattleEffects.Of("fx_burst", 6, BattleEffects.Flare)] }
            .With(voice, new ClosedBall { Ball = ball, Voice = voice });
    }

    protected override void OnStart() => Run(Settle());

    IEnumerator<Wait> Settle()
    {
        yield return HangSeconds;
        // The node goes to the ground at once and the clip makes up the difference: from y 5 the
        // height is 3.2, and the offset shrinks from 3.2 to 0. Triumph, added to the node later,
        // therefore appears at ground level.
        float height = Node.Y - Trainer_Taming_Ball.RestY;
        Node.Y = Trainer_Taming_Ball.RestY;
        Ball.Play(new(DropSeconds, t => new() { Offset = new(0, height * (1 - Ease.In(t))) }));
        yield return DropSeconds;
        for (int rock = 0; rock < Rocks; rock++)
        {
            Ball.Play(Rock);
            Voice.PlayEffect(Sounds.TamingShake);
            yield return RockSeconds;
        }
        Ball.Play(Motions.Flash);
        Node.Add(TamingEffects.Triumph());
        // Reached 0.5 + 0.35 + 2 × 0.4 = 1.65 seconds after the hit.
        Adventure.TamingAct = TamingAct.Tamed;
    }
}
