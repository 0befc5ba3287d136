namespace Zorblets.Playtest;

// Arriving in the main scene.
sealed partial class Player
{
    /// <summary>A returning player who has just arrived in the main scene, past the welcome page.</summary>
    /// <param name="progress">Writes the save to start from over a first-run record.</param>
    public static Player InLobby(Machine? machine = null, Action<DataManager.GameData>? progress = null)
    {
        var player = new Player(machine);
        player.StoreProgress(progress);
        player.SkipToLobby();
        return player;
    }

    /// <summary>Makes this a returning player. With progress to write over the record, the game is started again on it.</summary>
    public void StoreProgress(Action<DataManager.GameData>? progress)
    {
        Prefs.SetInt(PrefKey.ComicSeen, 1);
        Prefs.SetInt(PrefKey.ConsentGiven, 1);
        Prefs.SetInt(PrefKey.FirstPlayDone, 1);
        Prefs.SetInt(PrefKey.ReviewAsked, 1);
        if (progress is null)
            return;
        progress(Record);
        DataManager.Instance.SaveData();
        Relaunch();
        RequireLoadedClean();
    }

    /// <exception cref="PlaytestException">The game found the stored save damaged when it started, and set it aside.</exception>
    public void RequireLoadedClean()
    {
        if (Machine.Prefs.SetAsideAs is not null)
        {
            string why = Machine.Log.Lines.LastOrDefault(line => line.StartsWith("A record cannot be", StringComparison.Ordinal))
                ?? "the log does not say why";
            throw new PlaytestException($"the stored save was damaged: {why}");
        }
    }

    /// <summary>Closes the game, starts it again after some time and returns to the main scene.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        SkipToLobby();
    }

    void SkipToLobby()
    {
        Director.LoadScene(SceneName.GamePlay);
        Frames(2);
        if (FrontCard?.Get<UI_Tuto_Popup>() is { Type_This: TutorialPage.Welcome } welcome)
            welcome.DesThis();
    }
}
