using System.Globalization;
using System.Text;

namespace Zorblets.Game;

// An open that happens in place of a write or a read does neither: the next request does.
public sealed partial class GPC_SaveLoad
{
    public const string String_Name = "My_Saved_Game";

    SavedGame? selectedSavedGame;

    /// <summary>When the saved game was last written, as far as is known.</summary>
    public DateTime? Loaded_Time => selectedSavedGame?.Modified;

    public string Get_String_Saved_Time() =>
        Loaded_Time is { } time ? string.Create(CultureInfo.InvariantCulture, $"[{time:yyyy-MM-dd HH:mm:ss}]") : "";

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

    public void OpenSavedGame_Auto() => Await(SignedIn?.Open(String_Name), reply =>
    {
        Trace(reply.Error is null ? "Saved game opened successfully!" : $"Open saved game failed with error: {reply.Error}");
        selectedSavedGame = reply.Game ?? selectedSavedGame;
        Views.Refresh();
    });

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

    void OnWritten(CloudReply reply)
    {
        if (reply.Game is null)
        {
            Trace($"Save game data failed with error: {reply.Error}");
            Game_Option.Running?.saveend_error();
            return;
        }
        selectedSavedGame = reply.Game;
        Trace($"The data of saved game '{reply.Game.Name}' was updated successfully.");
        Game_Option.Running?.saveend();
    }

    void OnRead(CloudReply reply)
    {
        if (reply.Game is null)
        {
            Trace($"Load game data failed with error: {reply.Error}");
            Game_Option.Running?.loadend_error();
            return;
        }
        selectedSavedGame = reply.Game;
        Game_Option.Running?.loadend(Encoding.UTF8.GetString(reply.Data));
    }
}
