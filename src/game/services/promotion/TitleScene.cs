/*
 * Assembles two alternative title scenes from the same Play button and promotion panel. Build
 * wires the panel, banner, sheet reader and curtain into a GDriver, which decides when each is
 * shown and when to leave. FromBackend gives a taller panel to a different controller. In both,
 * the panel must be made before its controller, which needs the banner, so the panel's click looks
 * the controller up only when it happens.
 */
namespace Zorblets.Game;

/// <summary>The title screen, and the plainer promotion scene that a publisher may put in its place.</summary>
static class TitleScene
{
    public const string PromotionButton = "Promotion";

    /// <summary>
    /// Takes 0.9 seconds, just within GDriver.LeaveSeconds, so the screen is dark before the next
    /// scene loads. Lengthen the two together.
    /// </summary>
    static readonly Clip Darken = new(0.9f, t => new() { Alpha = Ease.InOut(t) });

    public static Node Build()
    {
        // Null only until the assignment below; the lambda captures the variable and not its
        // present value. Passing driver.OpenURL_ directly would fail here, whereas driver.ToX
        // further down is bound once the driver exists.
        GDriver driver = null!;
        var (sheets, curtain) = (new GoSheets(), Scenery.Cover(Darken));
        curtain.Active = false;
        var promotion = Promotion(() => driver.OpenURL_(), 220, out var banner);
        driver = new()
        {
            NextScene = SceneName.Comic,
            AD_OB = promotion,
            Img_Texture = banner,
            sheets = sheets,
            Curtain = curtain,
        };

        var screen = new Image("title")
        {
            Fit = ImageFit.Cover,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Top,
                    Margin = (0, 70),
                    Gap = 0,
                    Children =
                    [
                        new Widget { Intro = Motions.Pop, Loop = Motions.Float(7, 3), Children = [Scenery.Logo(640)] },
                        Text.Heading().With(new Label_Tittle()),
                        promotion,
                    ],
                },
                PlayButton(driver.ToX),
                new Text("", 18) { Anchor = Anchor.BottomRight, Margin = 14 }.With(new Label_Version()),
            ],
        };
        // Both components are attached to the root, which stays active while the driver hides the
        // promotion and shows the curtain.
        return new Node { Children = [screen, Scenery.Curtain(), curtain] }.With(sheets, driver);
    }

    public static Node FromBackend()
    {
        @opernurl scene = null!;
        var promotion = Promotion(() => scene.intoad(), 760, out var banner);
        scene = new() { NEXTSCENE = SceneName.Comic, uitexture = banner };
        return Scenery.Backdrop(promotion, PlayButton(scene.exitbtn)).With(scene);
    }

    /// <summary>
    /// The delegates run from left to right, so the click sounds before the action.
    /// </summary>
    static PlateButton PlayButton(Action play) => new PlateButton(PlayClick + play, Theme.Selected)
    {
        Anchor = Anchor.Bottom,
        Width = 380,
        Height = 112,
        Radius = 30,
        Margin = (0, 52),
        Loop = Motions.Pulse,
        Children = [new Row { Gap = 12, Children = [new Image("icon_play", 56), new Text(Texts.Get(ShellText.Play), 46)] }],
    };

    /// <summary>
    /// The banner is created inside the initializer and handed out, so that the controller can fill
    /// it later. It shares the well with a faint gift picture, which gives the panel something to
    /// show before the download is done.
    /// </summary>
    static PlateButton Promotion(Action open, float height, out Photo banner) => new PlateButton(PlayClick + open, Theme.Panel)
    {
        Name = PromotionButton,
        Width = 560,
        Padding = new Edges(14, 18, 14, 16),
        Glossy = false,
        Intro = Motions.EaseIn,
        Children =
        [
            new Column
            {
                Width = Length.Fill,
                Children =
                [
                    new Well
                    {
                        Width = Length.Fill,
                        Height = height,
                        Children = [new Image("icon_gift", 96) { Alpha = 0.5f }, banner = new Photo { Size = Length.Fill }],
                    },
                    new Amount("icon_link", Texts.Get(ConsentText.MoreGames)),
                ],
            },
        ],
    };
}
