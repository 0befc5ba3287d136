namespace Zorblets.Tests;

/// <summary>A test that starts its own game, which is closed after it.</summary>
public abstract class GameTest : IDisposable
{
    private protected Player Player { get; set; } = null!;

    public void Dispose()
    {
        Player?.Dispose();
        GC.SuppressFinalize(this);
    }
}
