/*
 * Checks the shipped sound library in two ways: its clips must be the same set as the clips the
 * game names, and each clip, once rendered, must have acceptable samples. The second test runs
 * Faults over the clips in parallel and expects no message, so one failure names every bad clip
 * along with its figures.
 */
namespace Zorblets.Tests;

public sealed class SoundAssetTests
{
    static readonly SoundLibrary Library = new(AssetFolder.Shipped, "sounds");

    [Fact]
    public void The_clip_lists_name_exactly_the_shipped_sounds()
    {
        using var player = Player.Sandbox();
        player.Director.Spawn(SoundPlayers.Build());

        var listed =
            from component in player.Director.FindAll<Component>()
            from property in component.GetType().GetProperties()
            where property.PropertyType == typeof(string[])
            from clip in (string[])property.GetValue(component)!
            select clip;
        var carried = typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!);

        // Union drops duplicates, so a clip may be named in several places; both sides are sorted
        // because Assert.Equal compares in order.
        Assert.Equal(Library.Clips.Order(), listed.Append(EffectManager_Click.instance.AudioSound_Error).Union(carried).Order());
    }

    [Fact]
    public void Every_clip_renders_softly_and_without_clicks()
    {
        Assert.Empty(Library.Clips.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip} {fault}")));
    }

    static IEnumerable<string> Faults(string clip)
    {
        var sound = Library.Render(clip);
        short[] samples = sound.Unpack();
        // Negating the minimum is done in int, so a sample of -32768 gives 32768 and does not
        // overflow.
        double peak = Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;
        if (peak is < 0.03 or > 0.5)
            yield return $"peaks at {peak}";

        if (!clip.StartsWith("music/", StringComparison.Ordinal))
        {
            if (samples[..2].Concat(samples[^2..]).Any(sample => Math.Abs(sample) > 30))
                yield return "does not start and end in silence";
            yield break;
        }
        if (sound.Seconds is < 30 or > 60)
            yield return $"lasts {sound.Seconds} s";

        // A click is a kink in the wave, sharper than any in the moments before it.
        short[] seam = [.. samples[^1000..], .. samples[..2]];
        // The second difference of one channel, with steps of two to fit interleaved channels: 10,
        // 20, 30 gives 0, while 10, 20, 90 gives 60. The seam joins the last 1000 samples to the
        // first two, so indices 1000 and 1001 are where the loop closes, and 4 is the lowest index
        // with enough samples before it.
        int Kink(int at) => Math.Abs(seam[at] - 2 * seam[at - 2] + seam[at - 4]);
        if (Math.Max(Kink(1000), Kink(1001)) > 2 * Enumerable.Range(4, 996).Max(Kink))
            yield return "clicks where it loops";
    }
}
