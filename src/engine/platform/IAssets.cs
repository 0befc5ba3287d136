namespace Zorblets.Engine;

/// <summary>The files shipped with the game, by paths such as "tables/Zorblet.csv". Safe to use from any thread.</summary>
public interface IAssets
{
    string ReadText(string path);

    /// <summary>The path of every file in or below a folder.</summary>
    IEnumerable<string> List(string folder);
}

public sealed class AssetFolder(string root) : IAssets
{
    /// <summary>The assets that the build puts beside the program.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    public IEnumerable<string> List(string folder) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
