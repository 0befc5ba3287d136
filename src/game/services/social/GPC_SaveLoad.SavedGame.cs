/*
 * Keeps one cloud save under a fixed name and reports how each write or read ended to the running
 * Game_Option. Writing and reading need the handle in selectedSavedGame, which a successful open
 * provides. Each later successful reply replaces that handle, so the saved time shown follows the
 * latest answer. Requests pass through Await, which does nothing for a signed-out player and
 * otherwise runs the callback on the main loop.
 */
using System.Globalization;
using System.Text;

namespace Zorblets.Game;

// An open that happens in place of a write or a read does neither: the next request does.
sealed partial class GPC_SaveLoad
{
    public const string String_Name = "My_Saved_Game";

    /// <summary>
    /// Null until a reply brings a game; from then on it is replaced but not cleared.
    /// </summary>
    SavedGame? selectedSavedGame;

    /// <summary>When the saved game was last written, as far as is known.</summary>
    public DateTime? Loaded_Time => selectedSavedGame?.Modified;

    public bool Bool_Loaded_Time => Loaded_Time is not null;

    /// <summary>
    /// The invariant culture keeps digits, separators and calendar the same on every computer.
    /// </summary>
    public string Get_String_Saved_Time() =>
        Bool_Loaded_Time ? string.Create(CultureInfo.InvariantCulture, $"[{Loaded_Time:yyyy-MM-dd HH:mm:ss}]") : "";

    public bool Check_Bool_Opend() => selectedSavedGame is not null;

    public void Check_Data_Opened()
    {
        if (IsLogined())
            Check_Opened_And_OpenSave();
    }

    public void Check_Opened_And_OpenSave()
    {
        if (!Check_Bool_Opend())
            OpenSavedGame_Auto();
    }

    /// <summary>
    /// Signed out, there is no request, so neither the trace nor the refresh happens.
    /// </summary>
    public void OpenSavedGame_Auto() => Await(SignedIn?.Open(String_Name), reply =>
    {
        Trace(reply.Error is null ? "Saved game opened successfully!" : $"Open saved game failed with error: {reply.Error}");
        // A failed open brings no game, and an earlier handle then stays usable.
        selectedSavedGame = reply.Game ?? selectedSavedGame;
        Views.Refresh();
    });

    /// <summary>
    /// Without a handle the data is not kept for later, and neither saveend nor saveend_error
    /// follows; the caller has to save again once the open has succeeded.
    /// </summary>
    public void Save_Cloud(byte[] data)
    {
        if (selectedSavedGame is null)
        {
            Trace("save - not opend");
            OpenSavedGame_Auto();
            return;
        }
        Trace("save - is opend");
        Await(SignedIn?.Write(selectedSavedGame, data), OnWritten);
    }

    public void Load_Cloud()
    {
        if (selectedSavedGame is null)
            OpenSavedGame_Auto();
        else
            Await(SignedIn?.Read(selectedSavedGame), OnRead);
    }

    static void Trace(string line) => DebugManager.instance.GetData(line);

    // An answer may come after the main scene has been left, and then there is nobody to tell.
    static void SAVE_SUCCESS() => Game_Option.Running?.saveend();

    static void LOAD_SUCCESS(string text) => Game_Option.Running?.loadend(text);

    static void SAVE_FAIL(string? error)
    {
        Trace($"Save game data failed with error: {error}");
        Game_Option.Running?.saveend_error();
    }

    static void LOAD_FAIL(string? error)
    {
        Trace($"Load game data failed with error: {error}");
        Game_Option.Running?.loadend_error();
    }

    void OnWritten(CloudReply reply)
    {
        // Success is judged by the game in the reply; the error text only goes to the trace.
        if (reply.Game is null)
        {
            SAVE_FAIL(reply.Error);
            return;
        }
        selectedSavedGame = reply.Game;
        Trace($"The data of saved game '{reply.Game.Name}' was updated successfully.");
        SAVE_SUCCESS();
    }

    void OnRead(CloudReply reply)
    {
        if (reply.Game is null)
        {
            LOAD_FAIL(reply.Error);
            return;
        }
        selectedSavedGame = reply.Game;
        // Bytes given to Save_Cloud must be UTF-8 text to survive this. From LocalGameServices, a
        // save never written arrives as zero bytes and counts as a loaded, empty text.
        LOAD_SUCCESS(Encoding.UTF8.GetString(reply.Data));
    }
}
