/*
 * Checks the Mixer by the samples it puts out: copies of a clip, the limiter, the fades of loops,
 * rendering in the background and faulty scores. Most tests use the small scores in Scores and
 * hear the result through Listen, which waits for rendering to end before it mixes. The longest
 * test plays shipped sounds from a script and compares the bits with AddedUp, a plain second
 * computation. There the mixer and the list of voices have to get each event at the same frame.
 */
using System.Runtime.InteropServices;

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
        // With a gap of 0 this mixes no frames but still waits for the rendering, so all the plays
        // fall on one moment and count as a single copy.
        Listen(gap);
        for (int i = 1; i < plays; i++)
        {
            mixer.PlayOnce("quiet");
            Listen(gap);
        }
        // This stretch is thrown away, so that copies cut off by the limit have faded out before
        // the measurement.
        Listen(0.1f);

        // The peak of a sine is the square root of 2 times its mean level. At -30 decibels that is
        // 1.414 * 0.0316, about 0.045, so even ten copies stay below the limiter's knee of 0.5.
        float one = MathF.Sqrt(2) * MathF.Pow(10, -30 / 20f);
        Assert.Equal(heard, Listen(0.1f).Max() / one, 0.1);
    }

    [Fact]
    public void A_pile_of_loud_clips_is_turned_down_without_flat_tops()
    {
        for (int i = 0; i < Mixer.MaxCopies; i++)
        {
            mixer.PlayOnce("loud");
            // One loud clip alone would peak at about 0.89, which is already above the knee, so
            // the limiter works from the first one on.
            Assert.InRange(Listen(0.1f).Max(Math.Abs), 0.5f, 0.95f);
        }
        float[] wave = Listen(0.1f);
        // A sine has a ratio of peak to mean level of 1.414. Flat tops would pull it down towards
        // 1.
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
        // The leading zero stands for the silence before, so a jump on the very first sample
        // counts too.
        List<float> all = [0];
        foreach (var (change, heard) in steps)
        {
            change();
            all.AddRange(Listen(0.777f));
            // Just the end of each stretch is judged, because a fade of a quarter of a second has
            // run out by then.
            Assert.Equal(heard, all.TakeLast(1000).Any(sample => sample != 0));
        }
        // Neighbouring samples may differ by an eighth of the peak at most. A loop cut off near a
        // crest would jump by far more.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, all.Max() / 8);
    }

    [Fact]
    public void A_loop_is_kept_for_a_restart_and_let_go_once_it_has_stopped()
    {
        var source = new AudioSource();
        // The counts are totals. The two restarts without silence do not add a rendering, while a
        // second of silence lets the fade end and the clip go, so the score is read again. The
        // first round also stops a source that has not been started.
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
        // The closed gate holds up ReadText, and with it the rendering.
        scores.Open.Reset();
        mixer.PlayOnce("quiet");
        mixer.Mix(new float[64]);
        // A call that had waited would return after the gate's time limit of ten seconds, with
        // nothing left to render, and fail here.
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
        // Listen has waited for the rendering, so the error is in the log by now, and there has to
        // be exactly one.
        Assert.Contains(culprit, Assert.Single(log.Errors));
    }

    /// <summary>
    /// A tune past its loop point, copies of an effect beyond the limit, a pile loud enough for the limiter, a mute and a stop,
    /// mixed in uneven buffers: the mixer must give, to the bit, each clip added up plainly a frame at a time, then limited.
    /// </summary>
    [Fact]
    public void Real_clips_mix_to_the_bit_as_added_up_a_frame_at_a_time()
    {
        var shipped = new SoundLibrary(AssetFolder.Shipped, "sounds");
        var real = new Mixer(shipped, log);
        var music = new AudioSource();
        // Seconds, and what happens then.
        (float At, string Event)[] script =
        [
            (0, "loop music/lobby_1"), (0.5f, "attack/melee"), (0.52f, "attack/shot_fire"), (0.6f, "attack/melee"),
            (0.7f, "attack/melee"), (0.8f, "attack/melee"), .. Pile(1), .. Pile(1.06f), .. Pile(1.12f), (2, "mute"),
            (2.6f, "unmute"), (58, "board/coin"), (59.5f, "stop"), (60.5f, "end"),
        ];
        // Taking off "loop " leaves the name of the clip. Steps such as "mute" and "end" are no
        // clips and drop out here.
        var sounds = script.Select(step => step.Event.Replace("loop ", "", StringComparison.Ordinal)).Distinct()
            .Where(shipped.Clips.Contains).ToDictionary(clip => clip, clip => shipped.Render(clip).Unpack());
        List<Voice> voices = [];
        List<float> mixed = [];
        // These are counts of samples, all even, so that no buffer splits a frame of two channels.
        int[] buffers = [512, 6, 1000, 4096, 2];
        foreach (var (at, action) in script)
        {
            int frame = (int)MathF.Round(at * Sound.Rate);
            for (int i = 0; mixed.Count < frame * Sound.Channels; i++)
            {
                // The last buffer before an event is cut short, so the event falls on its exact
                // frame.
                var output = new float[Math.Min(buffers[i % buffers.Length], frame * Sound.Channels - mixed.Count)];
                real.Mix(output);
                mixed.AddRange(output);
            }
            var loop = voices.Find(voice => voice.Loops);
            switch (action.Split(' '))
            {
                case ["loop", var clip]:
                    real.StartLoop(music, clip);
                    voices.Add(new(sounds[clip], frame, Loops: true));
                    break;
                case ["mute"]:
                    music.Mute = true;
                    // The mute has no end yet. Unmuting keeps its start and sets the end.
                    loop!.Muted = (frame, int.MaxValue);
                    break;
                case ["unmute"]:
                    music.Mute = false;
                    loop!.Muted = (loop.Muted.From, frame);
                    break;
                case ["stop"]:
                    real.StopLoop(music);
                    loop!.Stop = frame;
                    break;
                case [var clip] when sounds.ContainsKey(clip):
                    // Each clip has one array in sounds, so comparing references finds its copies.
                    // Voices are listed in the order they started, which makes the first one the
                    // oldest and the one to give way.
                    var copies = voices.Where(voice => voice.Samples == sounds[clip] && voice.Stop > frame).ToList();
                    if (copies.Count == Mixer.MaxCopies)
                        copies[0].Stop = frame;
                    real.PlayOnce(clip);
                    voices.Add(new(sounds[clip], frame, Loops: false));
                    break;
            }
            // A clip still being rendered would start in a later buffer, and the frame noted for
            // its voice would be wrong.
            Assert.True(SpinWait.SpinUntil(() => !real.IsRendering, TimeSpan.FromSeconds(60)));
        }

        float[] expected = AddedUp(voices, mixed.Count / Sound.Channels);
        // A sample above 0.6 shows that the mix got past the knee and the limiter had work to do.
        Assert.Contains(expected, sample => Math.Abs(sample) > 0.6f);
        // Bits, not values: minus zero is no plus zero here.
        var got = MemoryMarshal.Cast<float, int>(mixed.ToArray());
        // The common prefix ends at the first sample that differs, so a failure tells where. The
        // lengths are compared as well, since a longer output could share the whole prefix.
        Assert.Equal(expected.Length, MemoryMarshal.Cast<float, int>(expected).CommonPrefixLength(got));
        Assert.Equal(expected.Length, got.Length);
        Assert.Empty(log.Errors);
    }

    static (float, string)[] Pile(float at) =>
        [(at, "attack/explosion"), (at, "battle/boss"), (at, "board/level_up"), (at, "attack/tank"), (at, "battle/clear")];

    sealed record Voice(short[] Samples, int Start, bool Loops)
    {
        public int Stop { get; set; } = int.MaxValue;
        public (int From, int To) Muted { get; set; } = (int.MaxValue, int.MaxValue);
    }

    /// <summary>The mix as a sum, in the order the clips started, then through a limiter of the same knee and ceiling.</summary>
    static float[] AddedUp(List<Voice> voices, int frames)
    {
        var mix = new float[frames * Sound.Channels];
        // Adding floats in another order can change the last bit, so the voices are summed in the
        // order they started.
        foreach (var voice in voices)
        {
            // The gain moves by at most this much a frame, so a full fade takes 0.25 seconds for a
            // loop and 0.03 for an effect.
            float step = 1 / (Sound.Rate * (voice.Loops ? 0.25f : 0.03f));
            // A loop fades in from silence, while an effect starts at full gain to keep its
            // attack.
            float gain = voice.Loops ? 0 : 1;
            for (int frame = voice.Start, at = 0; frame < frames && at < voice.Samples.Length; frame++)
            {
                bool heard = frame < voice.Stop && (frame < voice.Muted.From || frame >= voice.Muted.To);
                // The clamp brings the gain one step nearer to 1 or 0, and lands on it exactly
                // once less than a step is left.
                gain += Math.Clamp((heard ? 1 : 0) - gain, -step, step);
                for (int channel = 0; channel < Sound.Channels; channel++)
                    mix[frame * Sound.Channels + channel] += voice.Samples[at + channel] * gain / short.MaxValue;
                at += Sound.Channels;
                // A loop starts over at its first sample; an effect ends the inner loop here
                // instead.
                if (voice.Loops && at == voice.Samples.Length)
                    at = 0;
            }
        }
        const float Knee = 0.5f, Room = 0.9f - Knee;
        float recovery = MathF.Exp(-1 / (0.2f * Sound.Rate)), peak = Knee;
        for (int i = 0; i < mix.Length; i += Sound.Channels)
        {
            // The peak rises at once with the louder channel, then falls off over about 0.2
            // seconds, but never below the knee.
            peak = MathF.Max(MathF.Max(MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1])), Knee), peak * recovery);
            // At a peak of 0.5 the gain is 1 and nothing changes. At 0.9 the result is 0.5 + 0.4 *
            // tanh(1), about 0.80, and no peak gets past 0.9. Both channels share the gain, which
            // keeps their balance.
            float gain = (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
            mix[i] *= gain;
            mix[i + 1] *= gain;
        }
        return mix;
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
            // The gate starts open. Its time limit keeps a test that never opens it from hanging.
            Open.Wait(TimeSpan.FromSeconds(10));
            Reads.Add(path);
            return Files[path];
        }

        public IEnumerable<string> List(string folder) => Files.Keys;
    }
}
