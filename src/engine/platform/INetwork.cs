using System.Text;

namespace Zorblets.Engine;

/// <summary>
/// Requests that run off the frame. None throws and each ends by itself; a routine picks the answer up on the main loop
/// with <see cref="Wait.For"/>.
/// </summary>
public interface INetwork
{
    /// <param name="largest">In bytes: a longer answer is not read, and fails.</param>
    Task<Reply> Get(string url, int largest);

    /// <param name="largest">In bytes: a longer answer is not read, and fails.</param>
    Task<Reply> PostJson(string url, string json, int largest);

    /// <summary>Sends one UDP datagram and waits for one in return.</summary>
    Task<Reply> Exchange(string host, int port, byte[] datagram, TimeSpan timeout);
}

/// <summary>What came back, or why nothing did.</summary>
public sealed record Reply(byte[] Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static Reply Failed(string error) => new([], error);
}
