namespace Zorblets.Game;

sealed partial class DataTableManager
{
    // Many times the largest stage table shipped.
    const int LargestStageTable = 256 << 10;

    // A sheet may break one rule in every row; the first cells tell what to mend.
    const int LoggedBreaches = 10;

    public bool Down_By_Server => Settings.Current.StageDownload.Enabled;

    /// <summary>
    /// Fetches the five stage tables. Each keeps its shipped rows until its download has been read whole and has passed
    /// the stage check, and for good if it does not.
    /// </summary>
    public void Set_Download_Stage()
    {
        var source = Settings.Current.StageDownload;
        foreach (var table in StageTables)
        {
            var (id, tab) = source.Sheets[table.Name];
            if (source.Endpoint != "" && id != "")
                Run(GetSheet_down(table, $"{source.Endpoint}/spreadsheets/u/0/d/{id}/export?format=csv&id={id}&gid={tab}"));
        }
    }

    static IEnumerator<Wait> GetSheet_down(ITable table, string url)
    {
        var request = Web.Get(url, LargestStageTable);
        yield return Wait.For(request);
        try
        {
            table.Load(request.Result.Text);
        }
        catch (TableException fault)
        {
            Host.Log.Info("ERROR DOWN STAGE");
            Host.Log.Info(request.Result.Error ?? fault.Message);
            foreach (var breach in fault.Breaches.Take(LoggedBreaches))
                Host.Log.Info(breach.ToString());
            if (fault.Breaches.Count > LoggedBreaches)
                Host.Log.Info($"and {fault.Breaches.Count - LoggedBreaches} more");
        }
    }
}
