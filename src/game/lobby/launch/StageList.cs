namespace Zorblets.Game;

/// <summary>The stages of a mode, ten to a page.</summary>
static class StageList
{
    const int PageLength = 10;

    public static int PageOf(int stage) => (stage - 1) / PageLength;

    /// <summary>The page that holds the next stage to clear, or the last one when none is left.</summary>
    public static int NewestPage(int mode) => PageOf(NewestStage(mode));

    public static Widget Build(string name, int mode, Func<int> selected, Action<int> select, Func<int, ModeStageRow> row)
    {
        var pages = Enumerable.Range(1, Rules.Get_Max_Stage_with_mode(mode)).Chunk(PageLength)
            .Select((stages, page) => new Tab(page, $"{stages[0]}-{stages[^1]}", () => Rows(mode, stages, row)));
        return new Page(
            new TabGroup(name, selected, select, [.. pages], minor: true),
            Text.Quiet(Texts.Get(LaunchText.PassAdvice)));
    }

    static int NewestStage(int mode) => Math.Min(Record.Max_Mode_Clear[mode] + 1, Rules.Get_Max_Stage_with_mode(mode));

    static ListTray Rows(int mode, int[] stages, Func<int, ModeStageRow> row)
    {
        Widget[] rows = [.. stages.Select(stage => row(stage).Build())];
        var tray = new ListTray(rows);
        int newest = Array.IndexOf(stages, NewestStage(mode));
        // Deferred until the rows have been drawn and so have their heights.
        if (newest >= 0)
            Host.Director.Defer(() => tray.List.ScrollTo(rows[newest]));
        return tray;
    }
}
