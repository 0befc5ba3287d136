namespace Zorblets.Game;

/// <summary>Turns the pages of the opening story. Once it has been seen, the scene passes straight on.</summary>
sealed class UI_Comic_Tuto : Component
{
    const float EndSeconds = 2;

    float Stream_Time;

    /// <summary>Plays the story even when it has been seen, and leaves the music alone.</summary>
    public bool Bool_TestMode { get; init; }

    public required AudioSource BGM_SOURCE { get; init; }
    public required string NextScene { get; init; }
    public required IReadOnlyList<Node> OB_TUTO { get; init; }
    public required Node OB_END { get; init; }

    /// <summary>Seconds for each page.</summary>
    public required IReadOnlyList<float> Wait_Time { get; init; }

    public bool Already_Viewed { get; private set; }

    /// <summary>The page on show.</summary>
    public int State { get; private set; }

    /// <summary>False once the last page is over.</summary>
    public bool Tutoing { get; private set; } = true;

    /// <summary>How much of the page's time has passed.</summary>
    public float PageProgress => Stream_Time / Wait_Time[State];

    int MAX_State => OB_TUTO.Count;

    public void NextGo()
    {
        Prefs.SetInt(PrefKey.ComicSeen, 1);
        Host.Director.LoadScene(NextScene);
    }

    protected override void OnStart()
    {
        if (Bool_TestMode)
            return;
        FrameManager.instance.SetFrame();
        Already_Viewed = Prefs.GetInt(PrefKey.ComicSeen) != 0;
        if (Already_Viewed)
        {
            NextGo();
            return;
        }
        // The options open the story from a main scene that may run at double speed.
        Host.Time.Scale = 1;
        BGM_SOURCE.Mute = Prefs.GetInt(PrefKey.MusicOff) != 0;
        Prefs.SetInt(PrefKey.ComicMusic, 1);
        BGM_MANAGER.instance.Bgm_Off();
    }

    protected override void OnUpdate()
    {
        if (Already_Viewed)
            return;
        OB_TUTO.ShowOnly(Tutoing ? State : -1);
        OB_END.Active = !Tutoing;
        if (Tutoing)
        {
            Stream_Time += DeltaTime;
            if (Stream_Time >= Wait_Time[State])
                Check_Next_State();
        }
        else if (Host.Input.PointerPressed)
        {
            NextGo();
        }
    }

    void Check_Next_State()
    {
        Stream_Time = 0;
        Tutoing = State < MAX_State - 1;
        if (Tutoing)
            State++;
        else
            After(EndSeconds, NextGo);
    }
}
