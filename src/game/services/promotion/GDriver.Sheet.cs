/*
 * Reads the event sheet cell by cell into two blocks: slots for promoted games and rows of events.
 * The first cell is asked for alone, and its answer in OnCheck sets off the requests for the rest.
 * OnCheck files each text by column and row, and the last cell of a block starts SelectAds or
 * CheckEvent. CheckEvent leaves its result in Prefs, and also runs when the title screen is left,
 * whether or not the sheet has arrived.
 */
using System.Globalization;

namespace Zorblets.Game;

sealed partial class GDriver
{
    /// <summary>
    /// Slots fill rows 3 to 3 + 5 - 1 = 7.
    /// </summary>
    const int Slots = 5, FirstSlotRow = 3, LastSlotRow = FirstSlotRow + Slots - 1;
    /// <summary>
    /// Events fill rows 9 to 9 + 100 - 1 = 108. Row 8 belongs to neither block and must not be
    /// asked for, since OnCheck would turn it into index -1.
    /// </summary>
    const int EventRows = 100, FirstEventRow = 9, LastEventRow = FirstEventRow + EventRows - 1;
    const int FirstColumn = 2, LastSlotColumn = 5, LastEventColumn = 6;

    /// <summary>In letters: three lines of the lobby's banner under the event's name, which grows to hold them.</summary>
    public const int LongestNotice = 40;

    readonly string[] APP_ID = new string[Slots], URL_STORE = new string[Slots];
    readonly string[] URL_IMG_P = new string[Slots], URL_IMG_L = new string[Slots];
    /// <summary>
    /// All the rows start as one shared object. That works because the record is never changed in
    /// place: With returns a copy, which replaces a single entry.
    /// </summary>
    readonly EventClass[] EVENT = [.. Enumerable.Repeat(new EventClass(), EventRows)];

    /// <summary>An event cell is a letter and a number, such as "E2".</summary>
    static int EventNumber(string cell) =>
        cell != "" && int.TryParse(cell.AsSpan(1), CultureInfo.InvariantCulture, out int number) ? number : 0;

    static void StoreEvent(int first, int second, int third, string notice)
    {
        Prefs.SetInt(PrefKey.Event1, first);
        Prefs.SetInt(PrefKey.Event2, second);
        Prefs.SetInt(PrefKey.Event3, third);
        Prefs.SetString(PrefKey.Notice, Letters.Cut(notice, LongestNotice));
    }

    void OnCheck(string address, int column, int row, string text)
    {
        if (row <= LastSlotRow)
            SlotColumn(column)[row - FirstSlotRow] = text;
        else
            EVENT[row - FirstEventRow] = EVENT[row - FirstEventRow].With(column, text);

        // Tested after the text is stored, so the last cell is in place when its block is used.
        // GoSheets answers a missing cell with an empty text, so a short sheet still reaches these
        // ends.
        if ((column, row) == (FirstColumn, FirstSlotRow))
            AskForTheRest(address);
        else if ((column, row) == (LastSlotColumn, LastSlotRow))
            SelectAds();
        else if ((column, row) == (LastEventColumn, LastEventRow))
            CheckEvent();
    }

    string[] SlotColumn(int column) => column switch
    {
        2 => APP_ID,
        3 => URL_IMG_P,
        4 => URL_IMG_L,
        _ => URL_STORE,
    };

    // Answers come in the order asked, so the last cell of each block says that the block is whole.
    void AskForTheRest(string address)
    {
        // The first column starts a row lower because its top cell has already been answered.
        // Asking for it again would make OnCheck request everything once more, without end.
        for (int column = FirstColumn; column <= LastSlotColumn; column++)
        {
            for (int row = column == FirstColumn ? FirstSlotRow + 1 : FirstSlotRow; row <= LastSlotRow; row++)
                sheets.GetCell(address, column, row, OnCheck);
        }
        for (int row = FirstEventRow; row <= LastEventRow; row++)
        {
            for (int column = FirstColumn; column <= LastEventColumn; column++)
                sheets.GetCell(address, column, row, OnCheck);
        }
    }

    /// <summary>Stores this game's event for the lobby; without one, or without the sheet, it ends the last.</summary>
    void CheckEvent()
    {
        // When several rows carry this game's id, the lowest in the sheet wins. Rows not yet read
        // hold "NULL" as their id.
        if (EVENT.LastOrDefault(row => row.APP_ID_ == APPID) is not { } own)
        {
            Host.Log.Info("EVENT ERROR 1,2,3 : 0,0,0");
            StoreEvent(0, 0, 0, "");
            Host.Log.Info("Internet Error");
            return;
        }
        // "E2" gives 2, while an empty cell or an unread "NULL" gives 0.
        var (first, second, third) = (EventNumber(own.EVENT1), EventNumber(own.EVENT2), EventNumber(own.EVENT3));
        StoreEvent(first, second, third, own.ACTIVE);
        Host.Log.Info($"EVENT 1,2,3 : {first}/{second}/{third}");
    }

    /// <param name="ACTIVE">The notice.</param>
    sealed record EventClass(
        string APP_ID_ = "NULL", string EVENT1 = "NULL", string EVENT2 = "NULL", string EVENT3 = "NULL", string ACTIVE = "TRUE")
    {
        public EventClass With(int column, string text) => column switch
        {
            2 => this with { APP_ID_ = text },
            3 => this with { EVENT1 = text },
            4 => this with { EVENT2 = text },
            5 => this with { EVENT3 = text },
            _ => this with { ACTIVE = text },
        };
    }
}
