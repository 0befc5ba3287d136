using System.Buffers.Binary;

namespace Zorblets.Game;

static class Sntp
{
    const int PacketLength = 48;
    const int TransmitTimeAt = 40;
    const byte Version3Client = 0x1B;

    static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>How far the server is ahead of the clock; null without a good answer.</summary>
    public static async Task<TimeSpan?> MeasureOffset(INetwork network, TimeProvider clock, TimeServer server)
    {
        byte[] request = new byte[PacketLength];
        request[0] = Version3Client;
        var timeout = TimeSpan.FromSeconds(server.TimeoutSeconds);
        var reply = await network.Exchange(server.Host, server.Port, request, timeout).ConfigureAwait(false);

        // The clock is read here and not on the main loop, which stands still while the window is minimised.
        return TimeIn(reply.Body) - clock.GetUtcNow();
    }

    static DateTimeOffset? TimeIn(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < PacketLength)
            return null;
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitTimeAt..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitTimeAt + sizeof(uint))..]);

        // A server that has no time to give sends zero.
        return seconds == 0 ? null : Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
