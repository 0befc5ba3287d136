using System.Text;

namespace Zorblets.Game;

sealed partial class DataManager
{
    const int LastLevelWithoutUploads = 7;

    /// <summary>The record as the cloud keeps it.</summary>
    public byte[] CloudPayload() => Encoding.UTF8.GetBytes(PlayerPrefsPro2.GetStringData(gameData));

    /// <param name="index">1 when the player asked for it, 0 for an automatic upload.</param>
    public void SaveData_Cloud(int index)
    {
        Prefs.SetInt(PrefKey.SaveIndex, index);
        var cloud = GPC_SaveLoad.instance;
        if (cloud.IsLogined() && cloud.Check_Bool_Opend())
            cloud.Save_Cloud(CloudPayload());
        else
            cloud.Check_Data_Opened();
    }

    /// <summary>The automatic upload that follows a draw or a big purchase.</summary>
    public void SaveData_Cloud_Draw()
    {
        if (gameData.playerLevel > LastLevelWithoutUploads)
            SaveData_Cloud(0);
    }

    /// <summary>Replaces the record with one from the cloud, and stores it.</summary>
    /// <returns>False when the text is empty, damaged or holds a value out of range; nothing has changed then.</returns>
    public bool LoadData_Cloud(string intostringd)
    {
        if (intostringd == "" || Loadable(PlayerPrefsPro2.GetClass_String<GameData>(intostringd)) is not { } loaded)
            return false;
        gameData = loaded;
        gameData.Delay_Stream_Cloud = 0;
        gameData.Cloud_Load_Today++;
        gameData.Cloud_Load_Total_Numb++;
        if (SceneState.ON_DataStreamManager)
            DataStreamManager.instance.TakeLoadedRecord();
        SaveData();
        return true;
    }
}
