namespace Zorblets.Game;

sealed partial class DataManager
{
    const double EventSeconds = 48 * 3600;
    const float ClaimGateSeconds = 100;
    const int LastLevelWithoutAds = 4;

    /// <summary>Notes today's date in the record. It resets nothing: the check-in does that.</summary>
    public void Check_Day_Month()
    {
        var today = (Time_Manager_Main.instance.Check_Now_Month(), Time_Manager_Main.instance.Check_Now_Date());
        if (today == (gameData.Today_Month, gameData.Today_Day))
            return;
        (gameData.Today_Month, gameData.Today_Day) = today;
        SaveData();
    }

    /// <summary>The daily reset. It does not save.</summary>
    public void Reset_All_Daily_Quest()
    {
        Array.Clear(gameData.Quest_Daily_Value);
        Array.Clear(gameData.Quest_Daily_End);
        gameData.INAPP[Product.DailyPack] = 0;
        gameData.Cloud_Load_Today = 0;
    }

    /// <summary>Ends the event in a run of over two days, which would otherwise never hear that it is over.</summary>
    public void Check_Delete_Event()
    {
        if (Play_Time_Stream < EventSeconds)
            return;
        Prefs.SetInt(PrefKey.Event1, 0);
        Event_Main.instance.ON_Event_Drop2x = Event_Main.instance.ON_Event_Gold2x = false;
    }

    public bool Check_Can_Get_7day() => !gameData.First_7Day || gameData.Delay_Stream_7Day > ClaimGateSeconds;

    /// <summary>The first asking always passes, and is remembered.</summary>
    public bool Check_Can_Get_Mine()
    {
        if (gameData.First_Mine)
            return gameData.Delay_Stream_Mine > ClaimGateSeconds;
        gameData.First_Mine = true;
        return true;
    }

    public bool Check_Fullads_View() => gameData.playerLevel > LastLevelWithoutAds;
}
