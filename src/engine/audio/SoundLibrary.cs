namespace Zorblets.Engine;

/// <summary>A folder of ".sound" scores and the instruments they share. Safe to use from any thread.</summary>
public sealed class SoundLibrary(IAssets assets, string folder)
{
    const string Extension = ".sound";
    const string InstrumentFile = "instruments.txt";

    readonly Lazy<Score> shared = new(() => Score.Parse(assets.ReadText($"{folder}/{InstrumentFile}")));

    public IReadOnlySet<string> Clips { get; } = assets.List(folder)
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .Select(path => path[(folder.Length + 1)..^Extension.Length])
        .ToHashSet();

    /// <summary>Slow, so not for the main loop. Nothing is kept.</summary>
    /// <exception cref="FormatException">The score is faulty.</exception>
    public Sound Render(string clip) =>
        Synthesiser.Render(Score.Parse(assets.ReadText($"{folder}/{clip}{Extension}"), shared.Value));
}
