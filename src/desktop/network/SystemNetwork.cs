using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Zorblets.Desktop;

/// <summary>The computer's own network.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    const int LargestReply = 8 << 20;

    readonly HttpClient http = new() { MaxResponseContentBufferSize = LargestReply };

    public TimeSpan HttpTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public Task<Reply> Get(string url) => Attempt(HttpTimeout, async deadline => await Read(await http.GetAsync(url, deadline)));

    public Task<Reply> PostJson(string url, string json) => Attempt(HttpTimeout, async deadline =>
        await Read(await http.PostAsync(url, new StringContent(json, new MediaTypeHeaderValue("application/json")), deadline)));

    public Task<Reply> Exchange(string host, int port, byte[] datagram, TimeSpan timeout) => Attempt(timeout, async deadline =>
    {
        // Not every system's name look-up can be cancelled.
        var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, deadline).WaitAsync(deadline);
        if (addresses is not [var first, ..])
            return Reply.Failed($"{host} has no address.");
        using var socket = new UdpClient(AddressFamily.InterNetwork);
        socket.Connect(first, port);
        await socket.SendAsync(datagram, deadline);
        return new((await socket.ReceiveAsync(deadline)).Buffer);
    });

    public void Dispose() => http.Dispose();

    static async Task<Reply> Read(HttpResponseMessage response)
    {
        using (response)
            return new(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
    }

    // Even the start of a request can block, on a proxy look-up for one, so none of it runs on the caller's thread.
    static Task<Reply> Attempt(TimeSpan timeout, Func<CancellationToken, Task<Reply>> request) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await request(deadline.Token);
        }
        catch (Exception error)
        {
            return Reply.Failed(deadline.IsCancellationRequested ? "The request timed out." : error.Message);
        }
    });
}
