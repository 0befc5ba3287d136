using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorblets.Engine;

/// <summary>
/// A rendered clip: left and right samples in turn. A tune plays for minutes on end, so the samples are kept packed without
/// loss: each is stored as its distance from where the samples before it were heading, which takes a few bits, not sixteen.
/// </summary>
public sealed class Sound
{
    /// <summary>Frames a second. Nothing the synthesiser makes is bright enough to need more.</summary>
    public const int Rate = 32000;

    public const int Channels = 2;

    /// <summary>Frames that share one way of guessing and one width of remainder for each ear.</summary>
    const int BlockFrames = 1024;

    const int Guesses = 4, GuessBits = 2, WidthBits = 5, LongestRun = 24, RawBits = 17;

    readonly ulong[] bits;

    public Sound(ReadOnlySpan<short> samples)
    {
        Frames = samples.Length / Channels;
        bits = Pack(samples[..(Frames * Channels)]);
    }

    public int Frames { get; }

    public float Seconds => (float)Frames / Rate;

    /// <summary>What the packed samples take, in bytes.</summary>
    public int Bytes => bits.Length * sizeof(ulong);

    /// <summary>Reads the samples from the beginning.</summary>
    public Reader Read() => new(bits);

    public short[] Unpack()
    {
        var samples = new short[Frames * Channels];
        Read().Read(samples);
        return samples;
    }

    /// <summary>Where the last three samples of an ear point to, by straight lines of rising order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Guess(int order, in History past) => order switch
    {
        0 => 0,
        1 => past.Last,
        2 => 2 * past.Last - past.Before,
        _ => 3 * past.Last - 3 * past.Before + past.Earliest,
    };

    static ulong[] Pack(ReadOnlySpan<short> samples)
    {
        using var writer = new BitWriter();
        Span<History> past = stackalloc History[Channels];
        Span<int> remainders = stackalloc int[BlockFrames];
        Span<(int Order, int Width)> ways = stackalloc (int, int)[Channels];
        for (int start = 0; start < samples.Length; start += BlockFrames * Channels)
        {
            var block = samples.Slice(start, Math.Min(BlockFrames * Channels, samples.Length - start));
            for (int channel = 0; channel < Channels; channel++)
            {
                ways[channel] = BestWay(block, channel, past[channel], remainders[..(block.Length / Channels)]);
                writer.Write((uint)ways[channel].Order, GuessBits);
                writer.Write((uint)ways[channel].Width, WidthBits);
            }
            for (int i = 0; i < block.Length; i++)
            {
                ref var history = ref past[i % Channels];
                var (order, width) = ways[i % Channels];
                WriteRemainder(writer, block[i] - Guess(order, history), width);
                history.Add(block[i]);
            }
        }
        return writer.Finish();
    }

    /// <summary>The guess that misses least, and the width of remainder that then takes the fewest bits.</summary>
    static (int Order, int Width) BestWay(ReadOnlySpan<short> block, int channel, History past, Span<int> remainders)
    {
        var (best, bestMiss) = (0, long.MaxValue);
        for (int order = 0; order < Guesses; order++)
        {
            var history = past;
            long miss = 0;
            for (int i = channel; i < block.Length; i += Channels)
            {
                miss += Math.Abs(block[i] - Guess(order, history));
                history.Add(block[i]);
            }
            if (miss < bestMiss)
                (best, bestMiss) = (order, miss);
        }
        for (int i = channel; i < block.Length; i += Channels)
        {
            remainders[i / Channels] = block[i] - Guess(best, past);
            past.Add(block[i]);
        }
        var (width, fewest) = (0, long.MaxValue);
        for (int candidate = 0; candidate < RawBits; candidate++)
        {
            long cost = 0;
            foreach (int remainder in remainders)
                cost += Math.Min(Folded(remainder) >> candidate, LongestRun) + 1 + candidate;
            if (cost < fewest)
                (width, fewest) = (candidate, cost);
        }
        return (best, width);
    }

    /// <summary>Small remainders of either sign become small counts: 0, -1, 1, -2... are 0, 1, 2, 3...</summary>
    static uint Folded(int remainder) => (uint)((remainder << 1) ^ (remainder >> 31));

    static int Unfolded(uint count) => (int)(count >> 1) ^ -(int)(count & 1);

    /// <summary>The high part as a run of ones closed by a zero, then the low bits; a rare large one is written whole.</summary>
    static void WriteRemainder(BitWriter writer, int remainder, int width)
    {
        uint count = Folded(remainder);
        uint high = count >> width;
        if (high < LongestRun)
        {
            writer.WriteOnes((int)high);
            writer.Write(0, 1);
            writer.Write(count, width);
        }
        else
        {
            writer.WriteOnes(LongestRun);
            writer.Write(count, RawBits);
        }
    }

    /// <summary>The last three samples of one ear.</summary>
    struct History
    {
        public int Last, Before, Earliest;

        public void Add(int sample) => (Earliest, Before, Last) = (Before, Last, sample);
    }

    /// <summary>Gathers the bits off the managed heap, which would keep the room that packing a tune took.</summary>
    sealed unsafe class BitWriter : IDisposable
    {
        ulong* words = (ulong*)NativeMemory.Alloc(1024, sizeof(ulong));
        int capacity = 1024, count, filled;
        ulong pending;

        public void WriteOnes(int count)
        {
            for (; count > 0; count -= 32)
                Write(uint.MaxValue, Math.Min(count, 32));
        }

        /// <summary>Writes the low bits of a value, the highest first.</summary>
        public void Write(uint value, int count)
        {
            for (int bit = count - 1; bit >= 0; bit--)
            {
                pending = (pending << 1) | ((value >> bit) & 1);
                if (++filled == 64)
                    Store();
            }
        }

        public ulong[] Finish()
        {
            if (filled > 0)
            {
                pending <<= 64 - filled;
                Store();
            }
            return new ReadOnlySpan<ulong>(words, count).ToArray();
        }

        public void Dispose() => NativeMemory.Free(words);

        void Store()
        {
            if (count == capacity)
                words = (ulong*)NativeMemory.Realloc(words, (nuint)(sizeof(ulong) * (capacity *= 2)));
            words[count++] = pending;
            (pending, filled) = (0, 0);
        }
    }

    /// <summary>Reads a sound's frames in order. A copy goes on from where the original was.</summary>
    public struct Reader
    {
        /// <summary>The most that one remainder takes.</summary>
        const int LongestCode = LongestRun + RawBits;

        readonly ulong[] bits;
        Bits ahead;
        int frame;
        History left, right;
        (int Order, int Width) leftWay, rightWay;

        internal Reader(ulong[] bits) => this.bits = bits;

        /// <summary>Fills whole frames with the next samples. Past the end they are nonsense: a caller counts frames.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Read(Span<short> samples)
        {
            // On locals the state stays in registers.
            var (ahead, left, right) = (this.ahead, this.left, this.right);
            int i = 0;
            while (samples.Length - i >= Channels)
            {
                int inBlock = frame % BlockFrames;
                if (inBlock == 0)
                {
                    leftWay = (ahead.Take(bits, GuessBits), ahead.Take(bits, WidthBits));
                    rightWay = (ahead.Take(bits, GuessBits), ahead.Take(bits, WidthBits));
                }
                var (leftOrder, leftWidth) = leftWay;
                var (rightOrder, rightWidth) = rightWay;
                int frames = Math.Min(BlockFrames - inBlock, (samples.Length - i) / Channels);
                for (int end = i + frames * Channels; i < end; i += Channels)
                {
                    // Topping up at every frame costs less than guessing when to, as its load waits for no remainder. The
                    // right ear needs a second top-up only after a rare long remainder on the left.
                    ahead.Fill(bits);
                    samples[i] = NextSample(ref ahead, ref left, leftOrder, leftWidth);
                    if (ahead.Count < LongestCode)
                        ahead.Fill(bits);
                    samples[i + 1] = NextSample(ref ahead, ref right, rightOrder, rightWidth);
                }
                frame += frames;
            }
            (this.ahead, this.left, this.right) = (ahead, left, right);
        }

        /// <summary>The next sample of an ear, from at least <see cref="LongestCode"/> bits ahead.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static short NextSample(ref Bits ahead, ref History past, int order, int width)
        {
            int high = BitOperations.LeadingZeroCount(~ahead.Next);
            uint count;
            if (high < LongestRun)
            {
                int length = high + 1 + width;
                count = (uint)(high << width) | ((uint)(ahead.Next >> (64 - length)) & ((1u << width) - 1));
                ahead.Skip(length);
            }
            else
            {
                count = (uint)(ahead.Next << LongestRun >> (64 - RawBits));
                ahead.Skip(LongestCode);
            }
            // Sums wrap as the samples do, so a remainder is only needed to within 65536.
            short sample = (short)(Guess(order, past) + Unfolded(count));
            past.Add(sample);
            return sample;
        }
    }

    /// <summary>The stream's next bits, the first of them highest, and where the bits after them start.</summary>
    struct Bits
    {
        public ulong Next;
        public int Count;
        public long Position;

        public int Take(ulong[] bits, int count)
        {
            if (Count < count)
                Fill(bits);
            int value = (int)(Next >> (64 - count));
            Skip(count);
            return value;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Skip(int count)
        {
            Next <<= count;
            Count -= count;
        }

        /// <summary>Tops up to 64 bits; past the end they are nonsense. Some must have been taken since the last time.</summary>
        public void Fill(ulong[] bits)
        {
            int last = bits.Length - 1, word = (int)(Position >> 6), offset = (int)(Position & 63);
            // Without a branch: a shift by 64 would be one by nothing, and the last word has no next.
            ulong more = (bits[Math.Min(word, last)] << offset) | (bits[Math.Min(word + 1, last)] >> 1 >> (63 - offset));
            Next |= more >> Count;
            Position += 64 - Count;
            Count = 64;
        }
    }
}
