/*
 * Builds the panel of the Start state: a heading, the two rivals sliding in from either side, the
 * mode's goal and a number that counts down. Build hands the number's label to a StartPanel
 * component, whose OnStart launches the CountDown routine. The routine only changes the label and
 * does not start the fight.
 */
namespace Zorblets.Game;

/// <summary>The countdown: who meets whom, and what the mode is about.</summary>
sealed class StartPanel(Label number) : Component
{
    const float FigureSize = 250;

    /// <summary>
    /// The same clip with opposite signs: our figure starts 400 to the left and the foe 400 to the
    /// right.
    /// </summary>
    static readonly Clip FromLeft = SlideIn(-400), FromRight = SlideIn(400);

    public static Widget Build()
    {
        // The label starts empty but has a fixed height, so the column does not jump when the
        // first number appears.
        var number = new Text("", 96) { Color = Theme.Gold, Height = 120 };
        return new Box
        {
            Size = Length.Fill,
            Color = Theme.Well.WithAlpha(0.72f),
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Gap = 14,
                    Children =
                    [
                        new Text(Texts.Get(ModeText.GetReady), 52) { Intro = Motions.Pop },
                        Rivals(),
                        new Text(Texts.Get(ModeText.FirstGoal + Adventure.GAME_MODE), 26) { Wrap = true, Width = 600 },
                        number,
                    ],
                },
            ],
        }.With(new StartPanel(number)).WithSound(Sounds.BattleStart);
    }

    protected override void OnStart() => Run(CountDown());

    /// <summary>
    /// OutBack runs a little past 1 before it settles, so the figure overshoots its place slightly
    /// and comes back.
    /// </summary>
    static Clip SlideIn(float from) => new(0.6f, t => new() { Offset = new(from * (1 - Ease.OutBack(t)), 0) });

    static Box Rivals()
    {
        // The leader is the first filled rare slot, or else the highest index in the normal slots.
        // That fallback is worked out even when a rare creature is found, so Index_ZB_Normal must
        // not be empty.
        int leader = Record.Index_ZB_Rare.FirstOrDefault(index => index != CreatureIndex.None, Record.Index_ZB_Normal.Max());
        // With no creature in either list the tank stands in, and a selected tank of 0 is shown as
        // tank 1.
        string ours = leader != CreatureIndex.None ? Icon.Creature(leader) : Icon.Tank(Math.Max(1, Record.Selected_Tank));
        var accent = Adventure.Kind.Accent;
        return new Box
        {
            Width = Length.Fill,
            Height = 300,
            Margin = (-10, 0),
            Color = Theme.Well.Mix(accent, 0.35f),
            BorderColor = accent,
            BorderWidth = 5,
            ClipsChildren = true,
            Children =
            [
                new Image("fx_rays", 800) { Color = accent, Alpha = 0.5f, Loop = Motions.Spin(20) },
                new Row
                {
                    Gap = 14,
                    Children =
                    [
                        Rival(ours, FromLeft, facing: 1),
                        new Image("icon_battle", 110) { Intro = Motions.Pop.After(0.4f), Loop = Motions.Pulse },
                        Rival(FoePicture(), FromRight, facing: -1),
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// A facing of -1 mirrors the picture so that the foe looks towards us. The slide plays on the
    /// outer widget and the breathing on the image, so neither disturbs the other.
    /// </summary>
    static Widget Rival(string picture, Clip entrance, int facing) => new()
    {
        Intro = entrance,
        Children = [new Image(picture, FigureSize) { Scale = new(facing, 1), Pivot = Figure.Feet, Loop = Motions.Breathe }],
    };

    /// <summary>
    /// The row's type tells which table the stage came from and so which roster to ask. Area
    /// numbers in the rows start at 1 and the Areas list at 0, hence the - 1. A row of another type
    /// gets the event icon.
    /// </summary>
    static string FoePicture() => Adventure.Kind.Row(Math.Max(1, Adventure.GAME_NUMB)) switch
    {
        RefAdv_0 trail => EnemyRoster.Areas[trail.STAGE_INDEX_B - 1].Picture,
        RefAdv_1 quarry => EnemyRoster.Golem(quarry.STAGE_INDEX_B).Picture,
        RefAdv_2 temple => EnemyRoster.Ancient(temple.STAGE_INDEX_B).Picture,
        RefAdv_4 floor => EnemyRoster.Areas[floor.STAGE_M1 - 1].Picture,
        _ => "icon_event",
    };

    IEnumerator<Wait> CountDown()
    {
        // The wait comes before the number. With StartSeconds at 4 the label would stay empty for
        // the first wait, then show 3, 2 and 1, one wait apart.
        for (int left = (int)GameScript_Adv_ZBS.StartSeconds - 1; left > 0; left--)
        {
            yield return 1;
            number.Text = $"{left}";
            number.Play(Motions.Pop);
        }
    }
}
