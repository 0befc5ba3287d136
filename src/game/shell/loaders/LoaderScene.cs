/*
 * Builds the node tree for each loading screen. The public methods choose a loader component and
 * the scene it leads to, and Build lays the shared backdrop, travelling pair, gauge and tip around
 * it. The loader goes on the root node, from where it drives the gauge and leaves for the next
 * scene when its time is up.
 */
namespace Zorblets.Game;

/// <summary>The loading screens: the trainer and the lead creature on their way, a bar and a tip.</summary>
static class LoaderScene
{
    public static Node First()
    {
        // One node serves twice: Build puts it under the logo, and the loader holds it to switch
        // it on or off at start.
        var name = Text.Heading(Texts.Get(ShellText.GameName));
        return Build(new loading_tofirst { NextScene = SceneName.GamePlay, OB_TEXT_TITLE = name }, name)
            .With(new ReQuest_Datas_Main());
    }

    public static Node ToLobby() => Build(new loading_tolobby { NextScene = SceneName.GamePlay });

    public static Node ToBattle() => Build(new loading_togame { NextScene = SceneName.Battle });

    public static Node ToAreaSelection() => Build(new loading_tomapselect { NextScene = SceneName.AreaSelection });

    static Node Build(Loader loader, params Node[] underLogo)
    {
        // The loader must hold the same gauge that the column below lists, since its OnUpdate
        // writes the progress there; the gauge therefore has to exist before the tree is built.
        loader.persent_bar = new Gauge(height: 36) { Width = 520 };
        var screen = Scenery.Backdrop(
            new Column { Anchor = Anchor.Top, Margin = (0, 150), Children = [Scenery.Logo(460), .. underLogo] },
            new Column { Gap = 22, Y = 20, Children = [Team(), loader.persent_bar, Text.Title(Texts.Get(ShellText.Loading))] },
            Tip());
        return new Node { Children = [screen, Scenery.Curtain()] }.With(loader);
    }

    static Row Team() => new Row
    {
        Align = Anchor.Bottom,
        Children = [Scenery.Hopper("", 250, 0, out var trainer), Scenery.Hopper("", 200, 0.25f, out var creature)],
    }.With(new Loading_PlayerTeam
    {
        OB_SKIN = trainer.With(new TrainerPicture()),
        OB_ZORBLET = creature.With(new Set_Solider_Ani()),
    });

    static Plate Tip() => new Plate(Theme.Well)
    {
        Anchor = Anchor.Bottom,
        Width = 620,
        Margin = (0, 130),
        Padding = 24,
        Radius = 24,
        BorderColor = Theme.Button,
        Children =
        [
            new Column
            {
                Children = [new Text(Texts.Get(ShellText.Tip), 28) { Color = Theme.Gold }, Text.Body().With(new TipText())],
            },
        ],
    };
}
