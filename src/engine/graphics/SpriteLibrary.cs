using System.Collections.Concurrent;

namespace Zorblets.Engine;

/// <summary>Every picture by sprite name: the SVG files of an asset folder, rasterised once per size.</summary>
public sealed class SpriteLibrary
{
    const int FramesBetweenSweeps = 600;

    readonly Dictionary<string, Art> pictures;
    readonly BlockingCollection<Action>? chores;

    /// <param name="inBackground">
    /// Reads and rasterises off the frame, so a picture may appear a moment late. Otherwise drawing waits for it.
    /// </param>
    public SpriteLibrary(IAssets assets, string folder, bool inBackground)
    {
        pictures = assets.List(folder).Where(path => path.EndsWith(".svg", StringComparison.Ordinal))
            .Select(path => new Art(this, assets, path)).ToDictionary(art => art.Name);
        if (!inBackground)
            return;
        chores = [];
        new Thread(Work) { Name = "Art", IsBackground = true }.Start();
    }

    public IReadOnlyCollection<Art> All => pictures.Values;

    internal int Frame { get; private set; }

    public Art? Find(string name) => pictures.GetValueOrDefault(name);

    /// <summary>Reports a name without a picture when it is set, not drawn, so runs without a window notice too.</summary>
    internal string Checked(string name)
    {
        if (name.Length > 0 && !pictures.ContainsKey(name))
            Host.Log.Error($"There is no sprite \"{name}\".");
        return name;
    }

    internal void Do(Action chore)
    {
        if (chores is null)
            chore();
        else
            chores.Add(chore);
    }

    /// <summary>Now and then frees the rasters that are no longer drawn.</summary>
    internal void EndFrame()
    {
        if (++Frame % FramesBetweenSweeps != 0)
            return;
        foreach (var art in pictures.Values)
            art.FreeUnusedSince(Frame - FramesBetweenSweeps);
    }

    void Work()
    {
        foreach (var chore in chores!.GetConsumingEnumerable())
            chore();
    }
}

/// <summary>
/// A sprite name with the picture that it names, so that what is drawn at every frame is looked up once. A library's names
/// never change, so the picture found holds for as long as the same library is asked.
/// </summary>
struct SpriteName(string name)
{
    SpriteLibrary? library;
    Art? art;

    public readonly string Name => name;

    public Art? In(SpriteLibrary sprites)
    {
        if (library != sprites)
            (library, art) = (sprites, sprites.Find(name));
        return art;
    }
}
