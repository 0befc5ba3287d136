/*
 * Adds a debug column at the left edge when the scene starts in test mode; its button writes the
 * text at idid to the log, once per listed language.
 */
namespace Zorblets.Game;

/// <summary>In test mode, an overlay whose button logs one text in four languages.</summary>
sealed class Test : Component
{
    public required int idid { get; init; }

    protected override void OnStart()
    {
        if (!Settings.Current.TestMode)
            return;
        Node.Add(new Column
        {
            Order = Layer.Debug,
            Anchor = Anchor.Left,
            Children = [new Text("ITEM NAME"), new Text("result"), new TextButton("Language", LogText)],
        });
    }

    void LogText()
    {
        // The row is looked up at each click, so idid must be a valid key of the table by then,
        // not at the start.
        foreach (int language in (ReadOnlySpan<int>)[Language.English, Language.Korean, Language.Russian, Language.Japanese])
            Host.Log.Info(Tables.refLanguage[idid].In(language));
    }
}
