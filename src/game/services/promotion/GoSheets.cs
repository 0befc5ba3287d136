namespace Zorblets.Game;

/// <summary>Downloads a spreadsheet as tab-separated text, keeps it and answers single cells.</summary>
sealed class GoSheets : Component
{
    // Some hundred short cells, with room to spare.
    const int LargestSheet = 256 << 10;

    const string NoAnswer = "NO INTERNET";

    string? cachedURL;
    string[][] cachedSheet = [];
    string failure = NoAnswer;

    public delegate void CellAnswer(string address, int column, int row, string text);

    /// <summary>The last download brought nothing.</summary>
    public bool ERROR_BOOL { get; private set; }

    /// <summary>
    /// Answers a frame or a download later, and not at all when the download fails. Columns and rows count from 1; a cell
    /// that the sheet lacks is empty.
    /// </summary>
    public void GetCell(string address, int column, int row, CellAnswer callback) =>
        Run(GetSheet(address, column, row, callback));

    public void ClearCache() => (cachedURL, cachedSheet) = (null, []);

    IEnumerator<Wait> GetSheet(string address, int column, int row, CellAnswer callback)
    {
        if (address == cachedURL)
        {
            yield return Wait.Frame;
        }
        else if (address == "")
        {
            (ERROR_BOOL, failure) = (true, NoAnswer);
        }
        else
        {
            Host.Log.Info($"Downloading Sheet with URL: {address}");
            var download = Web.Get(address, LargestSheet);
            yield return Wait.For(download);
            Keep(address, download.Result);
        }

        if (ERROR_BOOL)
            Host.Log.Info(failure);
        else
            callback(address, column, row, cachedSheet.ElementAtOrDefault(row - 1)?.ElementAtOrDefault(column - 1) ?? "");
    }

    void Keep(string address, Reply reply)
    {
        string text = reply.Text;
        ERROR_BOOL = text == "";
        // A failed download has its reason, such as an answer too long to be a sheet; only an empty one has none.
        failure = reply.Error is { } error ? $"The sheet was not read: {error}" : NoAnswer;
        if (!ERROR_BOOL)
            (cachedURL, cachedSheet) = (address, [.. text.Split('\n').Select(line => line.TrimEnd('\r').Split('\t'))]);
    }
}
