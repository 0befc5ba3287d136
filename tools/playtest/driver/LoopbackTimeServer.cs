using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Zorblets.Playtest;

/// <summary>A real time server on this computer, answering each request on a thread of its own.</summary>
sealed class LoopbackTimeServer : IDisposable
{
    static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <param name="time">The time it tells.</param>
    public LoopbackTimeServer(Func<DateTimeOffset> time)
    {
        Answer = request => Reply(request, time());
        _ = Task.Run(Serve);
    }

    /// <summary>The reply to a request; null sends none.</summary>
    public Func<byte[], byte[]?> Answer { get; set; }

    /// <summary>For <see cref="Settings.TimeServer"/>, with a time-out that a slow computer keeps to.</summary>
    public TimeServer Address => new("127.0.0.1", ((IPEndPoint)socket.Client.LocalEndPoint!).Port, 10);

    public int Requests { get; private set; }

    /// <summary>A synchronised stratum-2 server's reply.</summary>
    public static byte[] Reply(byte[] request, DateTimeOffset time)
    {
        byte[] reply = new byte[48];
        (reply[0], reply[1]) = (0x24, 2);
        request.AsSpan(40, 8).CopyTo(reply.AsSpan(24));
        ulong ticks = (ulong)(time - Epoch).Ticks, second = TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), ticks / second << 32 | (ticks % second << 32) / second);
        return reply;
    }

    public void Dispose() => socket.Dispose();

    async Task Serve()
    {
        try
        {
            while (true)
            {
                var request = await socket.ReceiveAsync();
                Requests++;
                if (Answer(request.Buffer) is { } reply)
                    await socket.SendAsync(reply, request.RemoteEndPoint);
            }
        }
        catch (ObjectDisposedException)
        {
        }
        catch (SocketException)
        {
        }
    }
}
