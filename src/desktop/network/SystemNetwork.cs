using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Zorblets.Desktop;

/// <summary>The computer's own network.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    const int ChunkSize = 64 << 10;

    readonly HttpClient http = new();

    public TimeSpan HttpTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public Task<Reply> Get(string url, int largest) => Send(new(HttpMethod.Get, url), largest);

    public Task<Reply> PostJson(string url, string json, int largest) => Send(new(HttpMethod.Post, url)
    {
        Content = new StringContent(json, new MediaTypeHeaderValue("application/json")),
    }, largest);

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

    Task<Reply> Send(HttpRequestMessage request, int largest) => Attempt(HttpTimeout, async deadline =>
    {
        using (request)
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline);
            return await Read(response.EnsureSuccessStatusCode().Content, largest, deadline);
        }
    });

    // The body is read only as far as it may go, so that an endless or huge answer costs no more than that.
    static async Task<Reply> Read(HttpContent content, int largest, CancellationToken deadline)
    {
        string tooLong = $"The answer is longer than {largest} bytes.";
        if (content.Headers.ContentLength > largest)
            return Reply.Failed(tooLong);
        await using var body = await content.ReadAsStreamAsync(deadline);
        using var kept = new MemoryStream();
        byte[] chunk = new byte[Math.Min(ChunkSize, largest + 1)];
        for (int read; (read = await body.ReadAsync(chunk, deadline)) > 0;)
        {
            if (kept.Length + read > largest)
                return Reply.Failed(tooLong);
            kept.Write(chunk, 0, read);
        }
        return new(kept.ToArray());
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
