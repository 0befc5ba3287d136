namespace Zorblets.Tests;

public sealed class SoundTests
{
    const int Block = 1024;

    public static Xunit.TheoryData<string> Signals => [.. Makers.Keys];

    static readonly Dictionary<string, Func<short[]>> Makers = new()
    {
        ["nothing"] = () => [],
        ["one frame"] = () => [short.MinValue, short.MaxValue],
        ["a block and a frame of silence"] = () => new short[(Block + 1) * Sound.Channels],
        ["the loudest square, a sample long"] = () => Frames(3 * Block, i => i % 2 == 0 ? short.MaxValue : short.MinValue),
        ["seeded noise"] = () => Frames(2 * Block + 7, i => (short)new Random(i).Next(short.MinValue, short.MaxValue + 1)),
        // The slopes make the block guess from the last two samples, and the leaps then miss by as much as a sample can.
        ["slopes, then leaps from one end to the other"] = () => Frames(Block, i => (short)((i / 2) switch
        {
            < Block - 3 and var frame => 32000 - Math.Abs(frame % 130 - 65) * 1000,
            Block - 2 => short.MinValue,
            _ => short.MaxValue,
        })),
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Packed_samples_come_back_exactly(string signal)
    {
        short[] samples = Makers[signal]();
        var sound = new Sound(samples);

        Assert.Equal(samples.Length / Sound.Channels, sound.Frames);
        Assert.Equal(samples, sound.Unpack());
        Assert.Equal(samples, InPieces(sound));
    }

    /// <summary>Read as a player does, a few frames at a time, across the blocks' edges.</summary>
    static short[] InPieces(Sound sound)
    {
        var samples = new short[sound.Frames * Sound.Channels];
        var reader = sound.Read();
        for (int at = 0, piece = 0; at < samples.Length; piece++)
        {
            int length = Math.Min(new[] { 1, 3, 700, 2 }[piece % 4] * Sound.Channels, samples.Length - at);
            reader.Read(samples.AsSpan(at, length));
            at += length;
        }
        return samples;
    }

    [Fact]
    public void A_tune_takes_a_fraction_of_its_samples()
    {
        // Two voices a little apart in each ear, as the synthesiser makes them.
        short[] samples =
            Frames(Sound.Rate, i => (short)(6000 * MathF.Sin(i * 0.041f) + 3000 * MathF.Sin(i * (0.13f + i % 2 / 1000f))));

        Assert.InRange(new Sound(samples).Bytes, 1, samples.Length * sizeof(short) / 2);
    }

    /// <summary>A stereo signal of so many frames, from each sample's index.</summary>
    static short[] Frames(int frames, Func<int, short> sample) =>
        [.. Enumerable.Range(0, frames * Sound.Channels).Select(sample)];
}
