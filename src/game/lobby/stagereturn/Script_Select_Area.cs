/*
 * Waits one second after the start and then loads the lobby scene through goscene. Select_Area and
 * togo_area form a second way there, which needs a choice and writes stage 1 to the record itself.
 * The timed way writes no stage, as ReturnToStart has already saved stage 1 before it loads the
 * area selection.
 */
namespace Zorblets.Game;

/// <summary>The moment between a stage return and the first stage. It moves on by itself.</summary>
sealed class Script_Select_Area : Component
{
    public const int NoArea = 0;

    const float Seconds = 1;

    /// <summary>The mark of each choice, from <see cref="NoArea"/>.</summary>
    public IReadOnlyList<Node> OB_SELECT_AREA { get; }

    public PlateButton Sprite_alpha_btn_go { get; }
    public int Now_Selected_Area { get; private set; }

    public Script_Select_Area(IReadOnlyList<Node> marks)
    {
        OB_SELECT_AREA = marks;
        Sprite_alpha_btn_go = new TextButton(Texts.Get(ReturnText.SetOff), togo_area, Theme.Selected)
        {
            Width = 320,
            Height = 88,
        };
    }

    public void Select_Area(int n)
    {
        Now_Selected_Area = n;
        SetUI_Area();
        PlayClick();
    }

    public void togo_area()
    {
        if (Now_Selected_Area == NoArea)
            return;
        // Goes straight into the record, not through the lobby's working copy NOW_STAGE.
        Record.Now_Stage = 1;
        DataManager.Instance.SaveData();
        goscene();
    }

    public void goscene()
    {
        // The flag is set and saved once; later returns skip this extra save.
        if (!Record.FIRST_RETURN)
        {
            Record.FIRST_RETURN = true;
            DataManager.Instance.SaveData();
        }
        Host.Director.LoadScene(SceneName.ToLobbyAfterMove);
    }

    protected override void OnCreate() => SetUI_Area();

    protected override void OnStart()
    {
        FrameManager.instance.SetFrame();
        Run(WaitNext());
    }

    IEnumerator<Wait> WaitNext()
    {
        yield return Seconds;
        goscene();
    }

    void SetUI_Area()
    {
        // The choice is the index into the marks, so the mark at index 0 stands for no choice.
        OB_SELECT_AREA.ShowOnly(Now_Selected_Area);
        Sprite_alpha_btn_go.Available = Now_Selected_Area != NoArea;
        Views.Refresh();
    }
}
