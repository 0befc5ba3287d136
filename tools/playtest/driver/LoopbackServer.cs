using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorblets.Desktop;

namespace Zorblets.Playtest;

/// <summary>A real HTTP server on this computer, standing in for a publisher's.</summary>
sealed class LoopbackServer : IDisposable
{
    // An answer that is on its way is waited for on the slowest computer; one that never comes, hardly at all.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), PatienceWithSilence = TimeSpan.FromSeconds(0.2);

    readonly HttpListener listener;

    public LoopbackServer()
    {
        (listener, Address) = Listen();
        _ = Task.Run(Serve);
    }

    /// <param name="Path">With its query.</param>
    public sealed record Request(string Method, string Path, string? ContentType, string Body);

    public sealed record Response(byte[] Body, int Status = 200)
    {
        public static Response NotFound { get; } = new([], 404);

        public static implicit operator Response(string text) => new(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>"http://" with host and port, and no slash at the end.</summary>
    public string Address { get; }

    /// <summary>Called on the server's own thread.</summary>
    public Func<Request, Response> Answer { get; set; } = _ => Response.NotFound;

    /// <summary>Takes requests and never answers them.</summary>
    public bool IsSilent { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>
    /// The game's real client, for <see cref="Machine.Network"/>. It waits for each answer, since game time would otherwise
    /// race ahead of it, and reaches no other host.
    /// </summary>
    public INetwork Network => new WaitingClient(this);

    public void Dispose() => listener.Close();

    // The listener cannot choose a port itself, and another process may take a free one first.
    static (HttpListener, string) Listen(int attempts = 5)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        string address = $"http://{probe.LocalEndpoint}";
        probe.Stop();
        try
        {
            var listener = new HttpListener { Prefixes = { address + "/" } };
            listener.Start();
            return (listener, address);
        }
        catch (HttpListenerException) when (attempts > 1)
        {
            return Listen(attempts - 1);
        }
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var sent = context.Request;
            using var body = new StreamReader(sent.InputStream);
            var request = new Request(sent.HttpMethod, sent.RawUrl!, sent.ContentType, body.ReadToEnd());
            Requests.Enqueue(request);
            if (IsSilent)
                continue;
            var response = Answer(request);
            context.Response.StatusCode = response.Status;
            context.Response.Close(response.Body, willBlock: true);
        }
    }

    sealed class WaitingClient(LoopbackServer server) : INetwork
    {
        readonly NoNetwork offline = new();

        public Task<Reply> Get(string url, int largest) => Send(url, network => network.Get(url, largest));

        public Task<Reply> PostJson(string url, string json, int largest) =>
            Send(url, network => network.PostJson(url, json, largest));

        public Task<Reply> Exchange(string host, int port, byte[] datagram, TimeSpan timeout) =>
            offline.Exchange(host, port, datagram, timeout);

        Task<Reply> Send(string url, Func<INetwork, Task<Reply>> request)
        {
            if (!url.StartsWith(server.Address, StringComparison.Ordinal))
                return request(offline);
            using var real = new SystemNetwork { HttpTimeout = server.IsSilent ? PatienceWithSilence : Patience };
            return Task.FromResult(request(real).Result);
        }
    }
}
