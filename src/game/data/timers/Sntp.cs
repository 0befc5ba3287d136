using System.Buffers.Binary;

namespace Zorblets.Game;

/// <summary>Asks a time server for the time, and believes only a server's reply to this very request.</summary>
static class Sntp
{
    const int PacketLength = 48;
    const int OriginateTimeAt = 24, TransmitTimeAt = 40;
    const byte Version3Client = 0x1B;
    const int ServerMode = 4, Unsynchronised = 3, LowestStratum = 1, HighestStratum = 15;

    static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // The seconds field wraps every 2^32 s. Its top bit tells the two eras apart that a running game can meet: set from
    // 1968 to 2036, clear after the wrap on 2036-02-07 06:28:16 UTC.
    static readonly DateTimeOffset SecondEra = Epoch.AddSeconds(1L << 32);
    const uint TopBit = 1u << 31;

    /// <summary>The server's time, with the moment of the monotonic clock at which it arrived.</summary>
    public readonly record struct Answer(DateTimeOffset Time, long Timestamp);

    /// <returns>Null without a good answer.</returns>
    public static async Task<Answer?> Ask(INetwork network, TimeProvider clock, TimeServer server)
    {
        byte[] request = new byte[PacketLength];
        request[0] = Version3Client;

        // The server sends this back, which tells its reply from a stray or forged datagram.
        BinaryPrimitives.WriteUInt64BigEndian(request.AsSpan(TransmitTimeAt), ToNtp(clock.GetUtcNow()));
        var timeout = TimeSpan.FromSeconds(server.TimeoutSeconds);
        var reply = await network.Exchange(server.Host, server.Port, request, timeout).ConfigureAwait(false);

        // The clock is read here and not on the main loop, which stands still while the window is minimised.
        long arrived = clock.GetTimestamp();
        return TimeIn(reply.Body, request.AsSpan(TransmitTimeAt, sizeof(ulong))) is { } time ? new(time, arrived) : null;
    }

    static DateTimeOffset? TimeIn(ReadOnlySpan<byte> packet, ReadOnlySpan<byte> sent)
    {
        if (packet.Length < PacketLength)
            return null;
        int leap = packet[0] >> 6, mode = packet[0] & 7, stratum = packet[1];
        bool isAnswer = mode == ServerMode && leap != Unsynchronised && stratum is >= LowestStratum and <= HighestStratum;
        if (!isAnswer || !packet.Slice(OriginateTimeAt, sizeof(ulong)).SequenceEqual(sent))
            return null;
        uint seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitTimeAt..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitTimeAt + sizeof(uint))..]);

        // A server that has no time to give sends zero.
        if (seconds == 0 && fraction == 0)
            return null;
        var era = (seconds & TopBit) != 0 ? Epoch : SecondEra;
        return era + TimeSpan.FromMilliseconds(seconds * 1000L + (fraction * 1000 >> 32));
    }

    static ulong ToNtp(DateTimeOffset time)
    {
        ulong ticks = (ulong)(time - Epoch).Ticks, second = TimeSpan.TicksPerSecond;
        // The shift drops the era, as the field does.
        return ticks / second << 32 | (ticks % second << 32) / second;
    }
}
