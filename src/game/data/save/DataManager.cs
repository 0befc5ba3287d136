namespace Zorblets.Game;

/// <summary>Owns the save record: loads it or makes a new one at the start, and stores it when asked.</summary>
sealed partial class DataManager : Singleton<DataManager>
{
    public const string RecordKey = "gameData";

    // After a wipe the scene that is still running must not store its working copies again.
    bool wiped;

    /// <summary>The scene in which a missing record means a new player.</summary>
    public string ThisScene { get; init; } = SceneName.Logo;

    /// <summary>Seconds of play in this run.</summary>
    public double Play_Time_Stream { get; set; }

    public GameData gameData { get; private set; } = new();

    public bool TestMode => Settings.Current.TestMode;

    /// <summary>This run began without a stored record.</summary>
    public bool IsNewGame { get; private set; }

    protected override void OnCreate() => PlayerPrefsPro2.Init(Settings.Current.SaveKey);

    protected override void OnStart()
    {
        if (PlayerPrefsPro2.HasKey(RecordKey))
        {
            Host.Log.Info("Data Load : 기존데이터");
            LoadData();
        }
        IsNewGame = !PlayerPrefsPro2.HasKey(RecordKey);
        if (IsNewGame && Host.Director.SceneName == ThisScene)
            CreateRecord();
        SceneState.ON_DataManager = true;
    }

    protected override void OnUpdate()
    {
        gameData.Delay_Stream_7Day += DeltaTime;
        gameData.Delay_Stream_Mine += DeltaTime;
        gameData.Delay_Stream_Cloud += DeltaTime;
        Play_Time_Stream += DeltaTime;
    }

    public void SaveData()
    {
        if (!wiped)
            PlayerPrefsPro2.SetClass(RecordKey, gameData);
    }

    public void Save_AutoPass() => SaveData();

    /// <summary>Replaces the record with the stored one. A damaged one is set aside for the newest good copy, if any.</summary>
    public void LoadData()
    {
        var stored = PlayerPrefsPro2.HasKey(RecordKey)
            ? Loadable(PlayerPrefsPro2.GetClass<GameData>(RecordKey)) ?? Recover()
            : null;
        if (stored is null)
            Host.Log.Info("NotFound : gameData Key");
        else
            gameData = stored;
    }

    public void DeleteAllData_Debug()
    {
        Wipe();
        Host.Director.LoadScene(SceneName.Logo);
    }

    public void SaveAllData_Debug()
    {
        SaveData();
        Host.Director.LoadScene(SceneName.Logo);
    }

    public void DeleteAllData_Exit()
    {
        Wipe();
        Host.Director.Quit();
    }

    static GameData? Recover()
    {
        GameData? copy = null;
        Prefs.Recover(PlayerPrefsPro2.EntryName(RecordKey), text =>
            (copy = Loadable(PlayerPrefsPro2.GetClass_String<GameData>(text))) is not null);
        return copy;
    }

    /// <returns>Null when the record holds a value that the game could not have written: it is damaged.</returns>
    static GameData? Loadable(GameData? decoded)
    {
        if (decoded?.WithFullArrays() is not { } record)
            return null;
        if (Fault(record) is not { } fault)
            return record;
        Host.Log.Info($"A record cannot be loaded whole: {fault}");
        return null;
    }

    // A table that failed to load has stopped the game already, and lacks everything: that is no fault of the record.
    static string? Fault(GameData record) => RecordLimits.Fault(record) ?? (Host.Director.AbortReason is not null ? null
        : RecordRows.Missing(record, DataTableManager.Instance).FirstOrDefault()
            ?? RecordCaps.Fault(record, DataBaseScript.instance, DataTableManager.Instance));

    void Wipe()
    {
        PlayerPrefsPro2.DeleteAll();
        gameData = new();
        wiped = true;
    }
}
