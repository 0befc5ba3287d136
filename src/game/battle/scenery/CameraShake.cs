/*
 * Jolts the director's camera with one of three prebuilt clips, chosen by strength from 0 to 2.
 */
namespace Zorblets.Game;

static class CameraShake
{
    public const int Heavy = 2;

    static readonly Clip[] Shakes = [Shake(0.06f, 0.2f), Shake(0.12f, 0.25f), Shake(0.2f, 0.32f)];

    /// <summary>An unknown strength does nothing.</summary>
    public static void Play(int strength)
    {
        if (Shakes.ElementAtOrDefault(strength) is { } shake)
            Host.Director.Camera!.Play(shake);
    }

    /// <summary>
    /// The factor 1 - t shrinks the offset to zero, so the shake ends without a jump.
    /// </summary>
    static Clip Shake(float reach, float seconds) =>
        new(seconds, t => new() { Offset = new Vector2(Ease.Wave(4 * t), 0.6f * Ease.Wave(3 * t)) * reach * (1 - t) });
}
