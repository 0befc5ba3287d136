/*
 * Checks the game's time request against a loopback NTP server over real sockets. The first test
 * sends one good reply and many bad ones, and expects the game to fall back on the machine's own
 * clock unless the reply is sound. The second reads times on both sides of the moment when NTP's
 * 32-bit count of seconds starts again from 0. Since the exchange runs outside the game's frames,
 * each test waits until IsAsking is false before it reads the time.
 */
using Zorblets.Desktop;

namespace Zorblets.Tests;

public sealed class NetworkTimeTests
{
    /// <summary>
    /// NTP counts seconds from 1900; 3,900,000,000 still fits in 32 bits, and the extra half second
    /// tests the fraction.
    /// </summary>
    static readonly DateTimeOffset Told =
        new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero).AddMilliseconds(3_900_000_000_500);

    /// <summary>
    /// Only the first reply is sound, and null means no reply. Byte 0 holds the leap, version and
    /// mode bits: 0x23 has mode 3, a client, and 0xE4 has both leap bits set, for an unsynchronised
    /// clock. Byte 1 is the stratum, bytes 24 to 31 repeat the time sent in the request, and bytes
    /// 40 to 47 carry the server's time.
    /// </summary>
    public static Xunit.TheoryData<string, Func<byte[], byte[]?>> Replies => new()
    {
        { "a server's", request => LoopbackTimeServer.Reply(request, Told) },
        { "none", _ => null },
        { "empty", _ => [] },
        { "one byte short", request => LoopbackTimeServer.Reply(request, Told)[..47] },
        { "all ones", _ => Enumerable.Repeat((byte)0xFF, 48).ToArray() },
        { "garbage", _ => [.. Enumerable.Range(0, 48).Select(i => (byte)(i * 37 + 11))] },
        { "60 KB of garbage", _ => [.. Enumerable.Range(0, 60_000).Select(i => (byte)(i * 37 + 11))] },
        { "a client's", request => Changed(request, reply => reply[0] = 0x23) },
        { "stratum 0", request => Changed(request, reply => reply[1] = 0) },
        { "stratum 16", request => Changed(request, reply => reply[1] = 16) },
        { "unsynchronised", request => Changed(request, reply => reply[0] = 0xE4) },
        { "to another request", request => Changed(request, reply => reply[31] ^= 1) },
        { "without a time", request => Changed(request, reply => Array.Clear(reply, 40, 8)) },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Only_a_servers_reply_to_the_request_is_believed_and_then_the_time_runs_by_the_monotonic_clock(
        string reply, Func<byte[], byte[]?> answer)
    {
        using var server = new LoopbackTimeServer(() => Told) { Answer = answer };
        using var network = new SystemNetwork();
        // With no reply the whole timeout has to run out, so it is kept to one second there.
        var address = server.Address with { TimeoutSeconds = reply == "none" ? 1 : 10 };
        var machine = new Machine { Network = network }.WithSettings(shipped => shipped with { TimeServer = address });
        using var player = new Player(machine);
        var time = Time_Manager_Main.instance;

        player.WaitForWork(() => !time.IsAsking);
        player.Machine.Clock.Advance(TimeSpan.FromSeconds(10));
        player.Machine.Clock.Set(TimeSpan.FromHours(20));
        // A believed time moves on by the 10 seconds that passed but not by the 20 hours the clock
        // was set; after a refused reply, Host.Now applies.
        var expected = reply == "a server's" ? Told.UtcDateTime.AddSeconds(10) : Host.Now;
        Assert.Equal(expected, time.GetNetworkTime());

        player.StepAway(TimeSpan.FromMinutes(1));
        // Coming back asks the server again, whatever became of the first reply. The request
        // arrives on another thread, hence the wait of up to 10 seconds.
        Assert.True(SpinWait.SpinUntil(() => server.Requests == 2, 10_000));
    }

    /// <summary>
    /// The count wraps at 06:28:16 in the third case, where only the fraction is not zero. The last
    /// case is 2^31 - 1 seconds after the wrap, the last second whose top bit is clear; the first
    /// two have that bit set and belong to the era from 1900.
    /// </summary>
    [Theory]
    [InlineData("2023-08-02T18:40:00.5Z")]
    [InlineData("2036-02-07T06:28:15Z")]
    [InlineData("2036-02-07T06:28:16.25Z")]
    [InlineData("2040-01-01T00:00:00Z")]
    [InlineData("2104-02-26T09:42:23Z")]
    public void A_time_is_read_in_its_own_era_on_either_side_of_the_wrap_in_2036(string told)
    {
        var time = DateTimeOffset.Parse(told, System.Globalization.CultureInfo.InvariantCulture);
        using var server = new LoopbackTimeServer(() => time);
        using var network = new SystemNetwork();
        using var player = new Player(new Machine { Network = network }
            .WithSettings(shipped => shipped with { TimeServer = server.Address }));

        player.WaitForWork(() => !Time_Manager_Main.instance.IsAsking);
        Assert.Equal(time.UtcDateTime, Time_Manager_Main.instance.GetNetworkTime());
        Assert.Equal(time.Day, Time_Manager_Main.instance.Check_Now_Date());
    }

    /// <summary>
    /// Starts from a sound reply and lets the change alter it in place, so that each case is wrong
    /// in one respect only.
    /// </summary>
    static byte[] Changed(byte[] request, Action<byte[]> change)
    {
        byte[] reply = LoopbackTimeServer.Reply(request, Told);
        change(reply);
        return reply;
    }
}
