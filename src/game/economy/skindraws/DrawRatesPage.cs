/*
 * Shows the odds of both kinds of skin draw side by side, then some notes, then the skins grouped
 * by star from the best down. The percentages and each skin's star are asked of Rules, so the page
 * holds no odds of its own. Its parts share one helper for the order of the stars and one for
 * drawing them.
 */
namespace Zorblets.Game;

/// <summary>The chance of each star in the two kinds of skin draw, and the skins that have it.</summary>
static class DrawRatesPage
{
    const int SkinsPerRow = 9;

    public static Widget Build() => new ListTray(
    [
        new Row
        {
            Width = Length.Fill,
            Gap = Theme.Gap,
            Children =
            [
                Chances(SkinDrawText.RareRates, Rules.Get_Persent_Draw_Skin_Gem, Icon.Gift, Icon.Gem),
                Chances(SkinDrawText.NormalRates, Rules.Get_Persent_Draw_Skin_Normal, "icon_clock", Icon.Video),
            ],
        },
        new ListRow(new Image("icon_info", 48), new Details(
            Text.Quiet(Texts.Get(SkinDrawText.FirstRare)),
            Text.Quiet().Bind(vip => vip.Text = Texts.Format(SkinDrawText.VipBonus, Rules.Get_Plus_Persent_Vip())),
            Text.Quiet(Texts.Get(SkinDrawText.MixOnly)))),
        .. Stars(Rarity.Unique).Select(SkinsOf),
    ]);

    /// <summary>
    /// The second argument of Range is a count, so the list ends at best only while Rarity.Common
    /// is 1. A best of 3 then gives 3, 2, 1.
    /// </summary>
    static IEnumerable<int> Stars(int best) => Enumerable.Range(Rarity.Common, best).Reverse();

    /// <summary>
    /// The function passed in is what tells the two columns apart. A star with no chance is dimmed
    /// and not left out, so the rows of both columns stay level.
    /// </summary>
    static ListRow Chances(int name, Func<int, float> percent, string icon, string otherIcon) => new(new Details(
    [
        new Row
        {
            Width = Length.Fill,
            Height = 44,
            Gap = 4,
            Children = [new Image(icon, 34), new Image(otherIcon, 34), new Text(Texts.Get(name), 21) { Wrap = true }],
        },
        .. Stars(Rarity.Legend).Select(star => new Well
        {
            Width = Length.Fill,
            Height = 42,
            Padding = (12, 0),
            Alpha = percent(star) > 0 ? 1 : Theme.Dimmed,
            Children = [StarRow(star), new Text($"{percent(star)}%") { Anchor = Anchor.Right }],
        }),
    ]));

    static ListRow SkinsOf(int star)
    {
        // Both ends are included, hence the + 1: a first skin of 2 and a last of 10 make 9 skins.
        // The range is gone through afresh for each star.
        var skins = Enumerable.Range(DataBaseScript.FirstDrawnSkin, Rules.MAX_SKIN_INDEX - DataBaseScript.FirstDrawnSkin + 1)
            .Where(skin => Rules.Get_Rare_Cannon(skin) == star)
            .Select(skin =>
            {
                var frame = new IconFrame(Icon.Skin(skin), 64);
                frame.SetColor(Rules.Get_Color_By_Star(star));
                return frame;
            });
        // A star that no skin has still gets its row, with an empty grid.
        return new(new Details(StarRow(star), new Grid(SkinsPerRow) { Gap = 6, Children = [.. skins] }));
    }

    static Set_Star_Grade StarRow(int star)
    {
        var stars = new Set_Star_Grade(26) { Anchor = Anchor.Left };
        stars.SetStar(star);
        return stars;
    }
}
