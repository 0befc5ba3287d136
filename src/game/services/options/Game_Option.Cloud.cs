namespace Zorblets.Game;

// The cloud save and the once-a-day cloud load.
sealed partial class Game_Option
{
    /// <summary>Seconds of play that must still pass before the next cloud load.</summary>
    public float Time_Cloud_Last => Math.Max(0, Rules.Get_Delay_Time_Cloud() - Record.Delay_Stream_Cloud);

    public bool CanLoadCloud => Record.Cloud_Load_Today <= 0 && Time_Cloud_Last == 0;

    static GPC_SaveLoad Cloud => GPC_SaveLoad.instance;

    public void to_s_save() => Ask(LobbyLayer.CloudSave);

    public void to_s_load() => Ask(LobbyLayer.CloudLoad);

    public void tosave()
    {
        if (!ReachCloud())
            return;
        Lobby.to_Loading_Start();
        Prefs.SetInt(PrefKey.CloudSaveAsked, 1);
        // What goes up is the record, which lacks the latest gold and merges until the lobby has saved.
        Lobby.PlayerData_Save();
        DataManager.Instance.SaveData_Cloud(1);
    }

    public void toload()
    {
        if (!ReachCloud())
            return;
        Cloud.Load_Cloud();
        Lobby.to_Loading_Start();
    }

    public void to_check_data() => toload();

    /// <summary>A write has ended well. Only one that the player asked for is announced.</summary>
    public void saveend()
    {
        if (EndWrite())
            Conclude("Data Save(Complete)", MessageStyle.Saved);
        Views.Refresh();
    }

    /// <summary>A failed write ends the player's question as its success would; an automatic one leaves the panel open.</summary>
    public void saveend_error()
    {
        if (EndWrite())
            Conclude("Error-S", MessageStyle.Error);
        else
            Effects.SystemMessage("Error-S", MessageStyle.Error);
    }

    /// <returns>Whether it was the write that the player asked for.</returns>
    static bool EndWrite()
    {
        bool asked = Prefs.GetInt(PrefKey.CloudSaveAsked) != 0;
        Prefs.SetInt(PrefKey.CloudSaveAsked, 0);
        return asked;
    }

    public void loadend(string text)
    {
        if (!DataManager.Instance.LoadData_Cloud(text))
        {
            loadend_error();
            return;
        }
        Conclude("Data Load(Complete)", MessageStyle.Plain);
        Effects.KeepMessage();
        Host.Director.Spawn(LoadWaitScene.Build());
    }

    public void loadend_error() => Conclude("Empty_Data", MessageStyle.Error);

    static void Ask(int question)
    {
        Lobby.ShowLayer(question);
        Cloud.Check_Opened_And_OpenSave();
        PlayAction();
    }

    /// <summary>Whether the saved game can be used now. If not, takes the next step towards it, for the next press.</summary>
    static bool ReachCloud()
    {
        PlayAction();
        if (Cloud.IsLogined() && Cloud.Check_Bool_Opend())
            return true;
        if (Social.Logined())
            Cloud.OpenSavedGame_Auto();
        else
            Social.Login_Go();
        return false;
    }

    static void Conclude(string message, int style)
    {
        Lobby.ShowBoard();
        Effects.SystemMessage(message, style);
    }

    /// <summary>Reloads the scene in a moment, and keeps the old lobby from playing on in the loaded record.</summary>
    sealed class LoadWaitScene : Component
    {
        float secondsLeft = 0.1f;

        public static Widget Build() =>
            new Widget { Size = Length.Fill, Order = Layer.Fade, BlocksPointer = true }.With(new LoadWaitScene());

        protected override void OnShow() => Host.Director.HoldFor(Node);

        protected override void OnUpdate()
        {
            secondsLeft -= Host.Time.RealDelta;
            if (secondsLeft <= 0)
                Host.Director.LoadScene(SceneName.GamePlay);
        }
    }
}
