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

    /// <summary>
    /// Finds the picture that a field names, and keeps it in the field in place of the name, so that what is drawn at every
    /// frame is looked up once. A library's names never change, so a picture kept holds while its own library is asked.
    /// </summary>
    /// <param name="named">A name, or a picture that stands for its own.</param>
    internal Art? Find(ref object named)
    {
        if (named is Art kept && kept.Library == this)
            return kept;
        var art = Find(NameOf(named));
        if (art is not null)
            named = art;
        return art;
    }

    /// <summary>The name that such a field stands for.</summary>
    internal static string NameOf(object named) => named as string ?? ((Art)named).Name;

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
