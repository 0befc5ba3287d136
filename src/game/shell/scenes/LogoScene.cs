/*
 * Lays out the opening screen: the managers, a backdrop with logo, title and three creatures, and
 * a cover whose fader reveals them and then loads the next scene.
 */
namespace Zorblets.Game;

/// <summary>The first scene. It makes the managers, so its own layout can use neither tables nor texts.</summary>
static class LogoScene
{
    /// <summary>
    /// Together they keep the logo scene up for about two seconds.
    /// </summary>
    const float FadeSeconds = 0.6f, HoldSeconds = 1.4f;

    public static Node Build() => new()
    {
        Children =
        [
            Managers.Build(),
            Scenery.Backdrop(new Column
            {
                Gap = 30,
                Children =
                [
                    new Widget { Intro = Motions.Pop.After(0.15f), Children = [Scenery.Logo(620)] },
                    new Text("", 40).With(new Label_Tittle()),
                    new Row { Gap = 16, Children = [.. Enumerable.Range(1, 3).Select(Hatchling)] },
                ],
            }),
            Scenery.Cover().With(new NextScene_Alpha_Main { TransTime = FadeSeconds, WaitTime = HoldSeconds }),
        ],
    };

    /// <summary>
    /// Tiers 1, 2 and 3 pop in after 0.42, 0.54 and 0.66 seconds, one following the other.
    /// </summary>
    static Widget Hatchling(int tier) => new()
    {
        Intro = Motions.Pop.After(0.3f + 0.12f * tier),
        Children = [Scenery.Hopper(Icon.Creature(tier), 130, -0.12f * tier, out _)],
    };
}
