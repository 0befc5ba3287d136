/*
 * Times the title screen and picks the game it promotes. OnStart asks for the sheet and sets a
 * timer as a way out; when the slots are read, SelectAds draws one, shows the promotion and loads
 * its banner. Timers, the Play button and the back key all end in NextSceneGo, which stores the
 * event, lowers the curtain and loads the next scene.
 */
namespace Zorblets.Game;

/// <summary>Runs the title screen: reads the event sheet, promotes one of its games and moves on.</summary>
sealed partial class GDriver : Component
{
    const float FirstRunSeconds = 1, SheetSeconds = 6, NoPromotionSeconds = 2.5f, LeaveSeconds = 1;
    const int Redraws = 20;

    public const string NoBanner = "The banner is no picture, or a larger one than any screen shows.";

    /// <summary>
    /// The slot drawn by SelectAds. OpenURL_ uses it for the link, so banner and link belong to the
    /// same game.
    /// </summary>
    int randnum;

    // The timers, the Play button and the back key all lead out; only the first of them counts.
    bool exitbool;

    public string APPID => Global_GameData.instance.APPID;

    /// <summary>Shows the tall banners instead of the wide ones.</summary>
    public bool Portrait { get; init; }

    public required string NextScene { get; init; }
    public required Node AD_OB { get; init; }
    public required Photo Img_Texture { get; init; }
    public required GoSheets sheets { get; init; }

    /// <summary>Shown while the scene is being left.</summary>
    public required Node Curtain { get; init; }

    public void OpenURL_() => WebLink.Open(URL_STORE[randnum]);

    public void ToX()
    {
        AD_OB.Active = false;
        NextSceneGo();
    }

    protected override void OnStart()
    {
        AD_OB.Active = false;
        // The first run asks for no sheet and shows no promotion; it moves on after a second.
        if (Prefs.GetInt(PrefKey.FirstPlayDone) == 0)
        {
            Prefs.SetInt(PrefKey.FirstPlayDone, 1);
            NextGo(FirstRunSeconds);
            return;
        }
        sheets.GetCell(Settings.Current.EventSheet.Address, FirstColumn, FirstSlotRow, OnCheck);
        NextGo(SheetSeconds);
    }

    protected override void OnUpdate()
    {
        if (Host.Input.BackPressed)
            ToX();
    }

    void NextGo(float seconds) => After(seconds, NextSceneGo);

    void NextSceneGo()
    {
        if (exitbool)
            return;
        exitbool = Curtain.Active = true;
        // Repeated here for the runs in which the sheet never came: with no row read, it clears
        // the event stored last time.
        CheckEvent();
        After(LeaveSeconds, () => Host.Director.LoadScene(NextScene));
    }

    void SelectAds()
    {
        // Cells can still arrive during the second in which the scene is being left.
        if (exitbool)
            return;
        // One draw and up to 20 redraws, 21 in all. The limit ends the loop when no slot holds
        // another game, so the result must be tested again below.
        int MoveNumber = Redraws;
        do
        {
            randnum = Host.Random.Range(0, Slots);
        }
        while (!HoldsOtherGame(randnum) && MoveNumber-- > 0);

        if (!HoldsOtherGame(randnum))
        {
            Host.Log.Info("ERROR NOT HAVE ADS");
            // The timer from OnStart keeps running; whichever fires later is stopped by exitbool.
            NextGo(NoPromotionSeconds);
            return;
        }
        Host.Log.Info("SHOW ADS");
        AD_OB.Active = true;
        Run(Wait_Banner((Portrait ? URL_IMG_P : URL_IMG_L)[randnum]));
    }

    bool HoldsOtherGame(int slot) => APP_ID[slot] != "" && APP_ID[slot] != APPID;

    IEnumerator<Wait> Wait_Banner(string address)
    {
        var download = Web.Get(address, Photo.LargestFile);
        yield return Wait.For(download);
        var picture = Photo.Read(download.Result.Body);
        yield return Wait.For(picture);
        Host.Log.Info(Img_Texture.Show(picture.Result) ? "SHOW ADS_IMG" : NoBanner);
    }
}
