/*
 * Lays out the consent screen and keeps it in step with Policy_Main, which holds the state and
 * handles the buttons. Build creates the view, and Layout makes the nodes and puts the policy and
 * the view on one root. SetUI then shows or hides the prepared parts according to the policy's
 * state: the terms with a Korean or European answer, or the question about leaving. Nothing is
 * rebuilt when the state changes.
 */
namespace Zorblets.Game;

sealed class ConsentScene : View
{
    /// <summary>
    /// The same object is read by SetUI, called by the buttons and attached to the root node, so
    /// all of them see one state.
    /// </summary>
    readonly Policy_Main policy = new();
    /// <summary>
    /// One tick for each Korean box, indexed by box number. SetUI loops over its length, so a
    /// further box needs a larger array and its own CheckBox call in Layout.
    /// </summary>
    readonly Node[] OB_CHECK_BTN_KOR = new Node[2];
    /// <summary>
    /// Unset until Layout has run, so SetUI must not be called before it.
    /// </summary>
    Node UI_0_ALL = null!, UI_1_EXIT = null!, UI_CHECKIMG_KOREA = null!, UI_CHECKING_GDPR = null!;

    public static Node Build() => new ConsentScene().Layout();

    public override void SetUI()
    {
        // The terms stay hidden until a consent screen has been chosen, even if the policy is in
        // its showing state.
        UI_0_ALL.Active = policy.State_All == Policy_Main.ShowsScene && policy.State_Policy != ConsentScreen.None;
        UI_1_EXIT.Active = policy.State_All == Policy_Main.AsksToExit;
        // At most one of the two answers shows, since both compare the same state with different
        // screens.
        UI_CHECKIMG_KOREA.Active = policy.State_Policy == ConsentScreen.Korean;
        UI_CHECKING_GDPR.Active = policy.State_Policy == ConsentScreen.European;
        for (int box = 0; box < OB_CHECK_BTN_KOR.Length; box++)
            OB_CHECK_BTN_KOR[box].Active = policy.IsTicked(box);
    }

    /// <summary>
    /// Joins two delegates into one that runs in order, the click sound first and then the handler.
    /// </summary>
    static Action Clicking(Action handler) => PlayClick + handler;

    static Image Tick() => new Image("icon_check", 46) { Color = Theme.Gain, Intro = Motions.Pop };

    static ListRow Point(string icon, int text) =>
        new ListRow(new IconFrame(icon, 84), new Details(new Text(Texts.Get(text), 22) { Wrap = true, Align = Anchor.Left }));

    Node Layout()
    {
        // The fields are assigned inside the initializer while the tree is being built, which
        // saves searching for the nodes afterwards.
        UI_0_ALL = new Column
        {
            Size = Length.Fill,
            Padding = new Edges(36, 40, 36, 52),
            Gap = 20,
            Intro = Motions.FadeIn,
            Children =
            [
                new Image("logo"),
                Terms(),
                UI_CHECKIMG_KOREA = Answer(ConsentText.TickBoth, CheckBox(0), CheckBox(1)),
                UI_CHECKING_GDPR = Answer(ConsentText.AcceptNote, AcceptButton()),
            ],
        };
        // The question sits beside the terms and not inside them, so it can show while UI_0_ALL is
        // hidden.
        UI_1_EXIT = Card.Question(
            Texts.Get(ConsentText.Quit), Texts.Get(ConsentText.QuitQuestion), policy.toquit, Clicking(policy.tox));
        return new Node { Children = [Scenery.Backdrop(UI_0_ALL), UI_1_EXIT] }.With(new GetCountryCode(), policy, this);
    }

    Plate Terms() => new Plate(Theme.Tray)
    {
        Width = Length.Fill,
        Padding = 22,
        Radius = 28,
        BorderColor = Theme.Button,
        Children =
        [
            new Column
            {
                Width = Length.Fill,
                Gap = 14,
                Children =
                [
                    new Text(Texts.Get(ConsentText.Heading), 36) { Color = Theme.Gold },
                    Point("icon_home", ConsentText.Storage),
                    Point("icon_clock", ConsentText.Network),
                    Point("icon_coupon", ConsentText.Coupons),
                    new Row
                    {
                        Width = Length.Fill,
                        Children =
                        [
                            Link(ConsentText.Privacy, policy.togdpr_site, shown: policy.URL_GDPR != ""),
                            Link(ConsentText.MoreGames, policy.tomoregames, shown: policy.URL_MOREGAMES != ""),
                            Link(ConsentText.Quit, policy.toexit, shown: true),
                        ],
                    },
                ],
            },
        ],
    };

    /// <summary>
    /// Whether a link shows is settled once, when the layout is built; SetUI does not look at it
    /// again. A link whose address is empty is hidden, while the one for quitting is shown in any
    /// case.
    /// </summary>
    static TextButton Link(int caption, Action handler, bool shown) =>
        new TextButton(Texts.Get(caption), Clicking(handler)) { Width = 194, Active = shown };

    /// <summary>
    /// Puts the note above its buttons in one column, so SetUI can switch a whole answer with a
    /// single node.
    /// </summary>
    static Column Answer(int note, params Node[] buttons) =>
        new Column { Width = Length.Fill, Gap = 14, Children = [Text.Body(Texts.Get(note)), .. buttons] };

    /// <summary>
    /// Accepting takes one press and goes straight to policy.tonext, unlike the Korean answer with
    /// its two boxes.
    /// </summary>
    TextButton AcceptButton() => new(Texts.Get(ConsentText.Accept), Clicking(policy.tonext), Theme.Confirm, "icon_check")
    {
        Width = 400,
        Height = 96,
    };

    /// <summary>
    /// Pressing reports the box number to the policy and does not touch the tick, which follows in
    /// SetUI from IsTicked. The number also picks the caption, counted from FirstBox, so the box
    /// texts must have consecutive numbers. It must be 0 or 1 to fit OB_CHECK_BTN_KOR.
    /// </summary>
    PlateButton CheckBox(int box) => new PlateButton(Clicking(() => policy.btn_korea_check(box)))
    {
        Width = Length.Fill,
        Height = 96,
        Padding = new Edges(18, 6, 18, 11),
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Gap = 16,
                Children =
                [
                    new Well { Size = 54, Children = [OB_CHECK_BTN_KOR[box] = Tick()] },
                    new Details(new Text(Texts.Get(ConsentText.FirstBox + box)) { Wrap = true, Align = Anchor.Left }),
                ],
            },
        ],
    };
}
