/*
 * Builds the comic scene: a row of progress bars, four pages and an end card over a backdrop.
 * Pages and end card start inactive and are handed to UI_Comic_Tuto, together with the music, the
 * time for each page and the scene that follows. PageBars reads that component's state on each
 * update to fill the bars.
 */
namespace Zorblets.Game;

static class ComicScene
{
    const int Pages = 4;
    const float PageSeconds = 3.5f, Width = 664;

    /// <summary>
    /// As Ease.Out rises from 0 to 1, the page slides in from 240 to the side, straightens from -6
    /// and fades in.
    /// </summary>
    static readonly Clip TurnPage = new(0.4f, t => new()
    {
        Offset = new(240 * (1 - Ease.Out(t)), 0),
        Rotation = -6 * (1 - Ease.Out(t)),
        Alpha = Ease.Out(t),
    });

    public static Node Build()
    {
        // Set to play on show but muted; UI_Comic_Tuto receives it as BGM_SOURCE.
        var music = new AudioSource { Clip = Sounds.ComicMusic, Loop = true, PlayOnShow = true, Mute = true };
        var comic = new UI_Comic_Tuto
        {
            BGM_SOURCE = music,
            NextScene = SceneName.FirstLoader,
            OB_TUTO = [.. Enumerable.Range(0, Pages).Select(Page)],
            OB_END = End(),
            Wait_Time = [.. Enumerable.Repeat(PageSeconds, Pages)],
        };
        // Made into an array so that the row and PageBars share the same gauges; a lazy query
        // would create new ones each time it is read.
        Bar[] bars = [.. Enumerable.Range(0, Pages).Select(_ => new Gauge(Theme.Gold, 16))];
        var progress = new Row { Anchor = Anchor.Top, Width = Width, Margin = (0, 70), Children = bars };
        var screen = Scenery.Backdrop([progress.With(new PageBars(comic, bars)), .. comic.OB_TUTO, comic.OB_END]);
        return new Node { Children = [screen, Scenery.Curtain()] }.With(music, comic);
    }

    /// <summary>
    /// Pages count from 0, pictures from 1: page 0 shows comic_1 with text 1050, page 3 comic_4
    /// with text 1053.
    /// </summary>
    static Widget Page(int page) => new Column
    {
        Active = false,
        Gap = 24,
        Y = 20,
        Children =
        [
            new Image($"comic_{page + 1}") { Width = Width, Height = Width * 1.25f, Intro = TurnPage },
            new Plate(Theme.Well)
            {
                Width = Width,
                Height = 170,
                Padding = (28, 14),
                Radius = 24,
                BorderColor = Theme.Button,
                Children = [new Text(Texts.Get(ShellText.FirstComicPage + page), 28) { Wrap = true, Intro = Motions.FadeIn }],
            },
        ],
    };

    static Column End() => new Column
    {
        Active = false,
        Gap = 26,
        Padding = 40,
        Intro = Motions.EaseIn,
        Children =
        [
            Scenery.Logo(560),
            new Showcase("egg", 340),
            new Text(Texts.Get(ShellText.ComicEnd), 42) { Color = Theme.Gold, Wrap = true },
            new Text(Texts.Get(ShellText.ClickToBegin), 28) { Loop = Motions.Pulse },
        ],
    };

    /// <summary>One bar for each page, so that the reader sees that the pages turn by themselves.</summary>
    sealed class PageBars(UI_Comic_Tuto comic, Bar[] bars) : Component
    {
        protected override void OnUpdate()
        {
            // With State 1 and PageProgress 0.5, the four bars get 1.5, 0.5, -0.5 and -1.5: 1 or
            // more stands for a page already read, 0 or less for one to come. When Tutoing is off,
            // all are full.
            for (int page = 0; page < bars.Length; page++)
                bars[page].Value = comic.Tutoing ? comic.State - page + comic.PageProgress : 1;
        }
    }
}
