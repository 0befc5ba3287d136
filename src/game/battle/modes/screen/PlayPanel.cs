/*
 * Lays the side bars, one progress gauge and the pause button over the fight. Build makes the
 * widgets and hands the gauge to a PlayPanel component, whose OnUpdate then polls the fight. The
 * same gauge has two meanings, chosen by IsBossMode: how near the giant is to its next rise in
 * strength, or how many foes have fallen.
 */
namespace Zorblets.Game;

/// <summary>What lies over a running fight: the two sides' hit points, the mode's own gauge and the pause button.</summary>
sealed class PlayPanel(Gauge progress) : Component
{
    /// <summary>
    /// No death count equals -1, so the first update writes the caption even when the count is
    /// still 0.
    /// </summary>
    int shownDeaths = -1;

    static GameScript_Adv_Battle Fight => GameScript_Adv_Battle.instance;

    public static Widget Build()
    {
        // The same flag picks the icon and words here and the filling method in OnUpdate, so the
        // two choices must stay in step.
        bool hasGiant = Adventure.Kind.IsBossMode;
        var progress = new Gauge(Adventure.Kind.Accent);
        var meter = new Plate(Theme.Panel.WithAlpha(0.92f))
        {
            Active = Fight.WaveSize > 0,
            Width = 440,
            Padding = (14, 8),
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Children =
                    [
                        new Image(hasGiant ? "stat_damage" : "icon_trophy", 34),
                        new Text(Texts.Get(hasGiant ? ModeText.Fury : ModeText.FoesBeaten), 20),
                        progress,
                    ],
                },
            ],
        };
        return new Row
        {
            Anchor = Anchor.Top,
            Align = Anchor.Top,
            Width = Length.Fill,
            Padding = 12,
            Gap = 14,
            Intro = Motions.FadeIn,
            Children =
            [
                new Column { Width = Length.Fill, Children = [SideBars.Build(), meter] },
                new IconButton("icon_pause", Adventure.topause),
            ],
        }.With(new PlayPanel(progress));
    }

    protected override void OnUpdate()
    {
        // A giant that is missing or dead leaves the gauge at 0.
        if (Adventure.Kind.IsBossMode)
            ShowFury();
        else
            ShowDeaths();
    }

    // The giant hits harder each time that the gauge fills.
    void ShowFury() => progress.Value =
        Fight.INS_OB_IN_ENEMYZB_BOSS is { IsAlive: true } giant ? giant.Stronger_Time_Stream / giant.Stronger_Time : 0;

    void ShowDeaths()
    {
        if (shownDeaths == Fight.NOW_DEATH_ENEMY)
            return;
        shownDeaths = Fight.NOW_DEATH_ENEMY;
        // The cast keeps the fraction and Math.Max prevents a division by zero: 3 deaths in a wave
        // of 12 give 0.25 and the caption "3 / 12".
        progress.Value = (float)shownDeaths / Math.Max(1, Fight.WaveSize);
        progress.Caption.Text = $"{shownDeaths} / {Fight.WaveSize}";
    }
}
