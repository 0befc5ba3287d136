namespace Zorblets.Tests;

public sealed class MixerTests
{
    const string Hum = "voice hum partials=1:1 sustain=1 attack=0.02\n";

    readonly MemoryLog log = new();
    readonly Scores scores = new();
    readonly Mixer mixer;

    public MixerTests() => mixer = new(new(scores, "sounds"), log);

    [Theory]
    [InlineData(10, 0f, 1)]
    [InlineData(2, 0.1f, 2)]
    [InlineData(10, 0.1f, Mixer.MaxCopies)]
    public void Only_so_many_copies_of_a_clip_sound_at_once(int plays, float gap, int heard)
    {
        // A tenth of a second is a whole number of waves of A4, so the copies add up exactly.
        mixer.PlayOnce("quiet");
        Listen(gap);
        for (int i = 1; i < plays; i++)
        {
            mixer.PlayOnce("quiet");
            Listen(gap);
        }
        Listen(0.1f);

        float one = MathF.Sqrt(2) * MathF.Pow(10, -30 / 20f);
        Assert.Equal(heard, Listen(0.1f).Max() / one, 0.1);
    }

    [Fact]
    public void A_pile_of_loud_clips_is_turned_down_without_flat_tops()
    {
        for (int i = 0; i < Mixer.MaxCopies; i++)
        {
            mixer.PlayOnce("loud");
            Assert.InRange(Listen(0.1f).Max(Math.Abs), 0.5f, 0.95f);
        }
        float[] wave = Listen(0.1f);
        Assert.Equal(MathF.Sqrt(2), wave.Max() / MathF.Sqrt(wave.Average(sample => sample * sample)), 0.05);
    }

    [Fact]
    public void A_loop_fades_out_and_in_when_muted_paused_or_stopped()
    {
        var source = new AudioSource();
        mixer.StartLoop(source, "loop");
        (Action Change, bool Heard)[] steps =
        [
            (() => { }, true),
            (() => source.Mute = true, false),
            (() => source.Mute = false, true),
            (() => mixer.SetPaused(true), false),
            (() => mixer.SetPaused(false), true),
            (() => mixer.StopLoop(source), false),
        ];
        List<float> all = [0];
        foreach (var (change, heard) in steps)
        {
            change();
            all.AddRange(Listen(0.777f));
            Assert.Equal(heard, all.TakeLast(1000).Any(sample => sample != 0));
        }
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, all.Max() / 8);
    }

    [Fact]
    public void A_loop_is_kept_for_a_restart_and_let_go_once_it_has_stopped()
    {
        var source = new AudioSource();
        foreach (var (silence, renderings) in new[] { (0f, 1), (0f, 1), (1f, 2) })
        {
            mixer.StopLoop(source);
            Listen(silence);
            mixer.StartLoop(source, "loop");
            Listen(0.5f);
            Assert.Equal(renderings, scores.Reads.Count(path => path.Contains("loop")));
        }
    }

    [Fact]
    public void Neither_playing_nor_mixing_waits_for_a_clip_to_be_rendered()
    {
        scores.Open.Reset();
        mixer.PlayOnce("quiet");
        mixer.Mix(new float[64]);
        Assert.True(mixer.IsRendering);

        scores.Open.Set();
        Assert.Contains(Listen(0.1f), sample => sample != 0);
    }

    [Theory]
    [InlineData("hum: H4", "H4")]
    [InlineData("tuba: C4", "tuba")]
    [InlineData("voice odd like hum wobble=1", "wobble")]
    [InlineData("voice low like hum\nhum: C4 | C4 | C4\nlow: C3 | C3", "low")]
    public void A_faulty_score_is_logged_and_silent(string score, string culprit)
    {
        scores.Files["sounds/quiet.sound"] = score;
        mixer.PlayOnce("quiet");

        Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
        Assert.Contains(culprit, Assert.Single(log.Errors));
    }

    float[] Listen(float seconds)
    {
        Assert.True(SpinWait.SpinUntil(() => !mixer.IsRendering, TimeSpan.FromSeconds(30)));
        var output = new float[(int)MathF.Round(seconds * Sound.Rate) * Sound.Channels];
        mixer.Mix(output);
        return output;
    }

    sealed class Scores : IAssets
    {
        public Dictionary<string, string> Files { get; } = new()
        {
            ["sounds/instruments.txt"] = Hum,
            ["sounds/quiet.sound"] = "bar 2\nlevel -30\nhum: A4",
            ["sounds/loud.sound"] = "bar 2\nlevel -4\nhum: A4",
            ["sounds/loop.sound"] = "bar 0.31\nloop\nhum: A4 C4",
        };

        public ManualResetEventSlim Open { get; } = new(true);
        public List<string> Reads { get; } = [];

        public string ReadText(string path)
        {
            Open.Wait(TimeSpan.FromSeconds(10));
            Reads.Add(path);
            return Files[path];
        }

        public IEnumerable<string> List(string folder) => Files.Keys;
    }
}
