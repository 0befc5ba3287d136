namespace Zorblets.Game;

static class SoundExtensions
{
    /// <summary>Makes an object play one of <see cref="Sounds"/> each time it is shown.</summary>
    public static T WithSound<T>(this T node, string clip) where T : Node
    {
        var source = new AudioSource { Clip = clip, PlayOnShow = true };
        return node.With(source, new SFX_GAME { thisaudio = source });
    }

    /// <summary>Plays a clip once, unless the player has switched sound effects off.</summary>
    public static void PlayEffect(this AudioSource source, string clip)
    {
        if (Prefs.GetInt(PrefKey.SoundOff) == 0)
            source.PlayOneShot(clip);
    }
}
