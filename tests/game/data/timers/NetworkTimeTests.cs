using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Zorblets.Desktop;

namespace Zorblets.Tests;

public sealed class NetworkTimeTests
{
    [Theory]
    [InlineData(48, true)]
    [InlineData(47, false)]
    [InlineData(0, false)]
    public void Only_a_whole_reply_moves_the_clock_and_none_holds_up_a_frame(int replyLength, bool believed)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 10_000 } };
        using var network = new SystemNetwork();
        var address = new TimeServer("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, replyLength > 0 ? 10 : 1);
        var machine = new Machine { Network = network }.WithSettings(shipped => shipped with { TimeServer = address });
        using var player = new Player(machine);
        var time = Time_Manager_Main.instance;
        Assert.Equal(Host.Now, time.GetNetworkTime());

        IPEndPoint? game = null;
        byte[] packet = server.Receive(ref game);
        Assert.Equal([0x1B, .. new byte[47]], packet);
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), 3_900_000_000UL << 32 | 1UL << 31);
        if (replyLength > 0)
            server.Send(packet, replyLength, game);

        player.FrameTime = 0;
        Assert.True(SpinWait.SpinUntil(() => { player.Frames(); return !time.IsAsking; }, 10_000));
        player.Machine.Clock.Advance(TimeSpan.FromSeconds(10));
        var expected = believed ? new DateTime(1900, 1, 1) + TimeSpan.FromMilliseconds(3_900_000_010_500) : Host.Now;
        Assert.Equal(expected, time.GetNetworkTime());

        player.StepAway(TimeSpan.FromMinutes(1));
        Assert.Equal(48, server.Receive(ref game).Length);
    }
}
