/*
 * Defines the tutorial pages by number and builds the card for each. Build looks up the page's
 * sketch, takes its two texts by arithmetic on the number, and has Scene turn the picture names
 * into an animated row. EffectManager makes one template per entry of Numbers and calls Build when
 * a page is shown. Where a page leads is decided by ViewTutorial_Set in the lobby script.
 */
namespace Zorblets.Game;

/// <summary>The numbers of the tutorial pages.</summary>
static class TutorialPage
{
    /// <summary>
    /// The numbers also select the texts, so changing one gives that page another heading and
    /// sentence.
    /// </summary>
    public const int Welcome = 0, Team = 1, Lab = 2, Skins = 3, Exploration = 5, Golem = 6, Training = 7, Skills = 8;
    public const int Ancient = 9, EventMode = 10, Tower = 11, DiscoveryQuests = 12, Evolution = 13, LevelQuests = 14;
    public const int AutoPlay = 15, TankShot = 16, Mine = 17, GiftCreature = 18, CheckIn = 19, Tanks = 20, MagicShop = 21;
    public const int Return = 22, AfterReturn = 23;
}

/// <summary>What each tutorial page shows: a heading, a picture of up to three things, and a sentence.</summary>
static class TutorialPages
{
    /// <summary>
    /// The signs between the things in a picture. Scene uses them in constant patterns to tell
    /// signs from figures, so they have to stay const.
    /// </summary>
    const string Plus = "icon_plus", Gives = "icon_arrow";

    /// <summary>A page's heading has this id plus twice its number, and its sentence the next.</summary>
    const int FirstText = 2230;

    const float SceneHeight = 270, SignSize = 40;

    /// <summary>
    /// A page can be shown only if it has an entry here: Build's lookup throws for a number without
    /// one. The pictures stand in the order in which they appear, from first to last.
    /// </summary>
    static readonly Dictionary<int, Sketch> Sketches = new()
    {
        [TutorialPage.Welcome] = new(["zb_1", Plus, "zb_1", Gives, "zb_2"], LeadsOn: false),
        [TutorialPage.Team] = new([Icon.Gold, Gives, "zb_12", Gives, "icon_up"]),
        [TutorialPage.Lab] = new(["icon_lab", Gives, "egg", "zb_3"]),
        [TutorialPage.Skins] = new([Icon.Gift, Gives, "c_14", "c_31"]),
        [TutorialPage.Exploration] = new(["tk_0", Gives, "ball_0", "zb_5"]),
        [TutorialPage.Golem] = new(["golem_1", Gives, "i_1_1_3", "i_2_2_4"]),
        [TutorialPage.Training] = new([Icon.Ruby, Gives, "stat_damage", "stat_hp"]),
        [TutorialPage.Skills] = new(["c_1", Plus, "trainer_skill_1", "trainer_skill_2"]),
        [TutorialPage.Ancient] = new(["ancient_2", Gives, "i_3_3_4", "i_4_4_5"]),
        [TutorialPage.Tower] = new(["tk_4", Gives, "icon_trophy"]),
        [TutorialPage.DiscoveryQuests] = new(["zb_6", Gives, "chest_open"]),
        [TutorialPage.Evolution] = new(["zb_12", Plus, "zb_12", Gives, "star_full"]),
        [TutorialPage.AutoPlay] = new(["icon_auto", Gives, "egg", "zb_2"], LeadsOn: false),
        [TutorialPage.TankShot] = new(["t1", "tank_shot_1", "z3"], LeadsOn: false),
        [TutorialPage.Mine] = new(["icon_mine", Gives, "pack_gold_2"]),
        [TutorialPage.GiftCreature] = new(["icon_quest", Gives, "zb_22"]),
        [TutorialPage.CheckIn] = new(["icon_checkin", Gives, "chest_open"]),
        [TutorialPage.Tanks] = new(["t1", "t2", "t3"]),
        [TutorialPage.MagicShop] = new(["icon_shop", Gives, "Egg_5", Icon.SoulStone]),
        [TutorialPage.Return] = new(["icon_return", Gives, "pack_gold_1", "E_Stone_1"]),
        [TutorialPage.AfterReturn] = new(["E_Stone_1", Gives, "zb_12", Gives, "icon_up"], LeadsOn: false),
    };

    /// <summary>
    /// Taken from the sketches, so a new entry gets its template in EffectManager without a second
    /// list.
    /// </summary>
    public static IEnumerable<int> Numbers => Sketches.Keys;

    public static Node Build(int page)
    {
        var sketch = Sketches[page];
        var script = new UI_Tuto_Popup { Type_This = page, Des_Time = 20 };
        // Page 5 has its heading at 2230 + 10 = 2240 and its sentence at 2241. LeadsOn changes
        // only the button's label; both labels run script.DesThis.
        return new Card(
            Texts.Get(FirstText + 2 * page),
            Scene(sketch.Pictures),
            Text.Body(Texts.Get(FirstText + 2 * page + 1)),
            CardButtons.Confirm(sketch.LeadsOn ? CardText.ShowMe : CardText.GotIt, script.DesThis))
            .With(script).WithSound(Sounds.Popup);
    }

    /// <summary>The pictures pop up one after the other, in front of the first area's landscape.</summary>
    static Plate Scene(string[] pictures)
    {
        // Signs don't count towards the size. Welcome has five pictures, but two are signs, so its
        // three creatures are drawn at 144; Mine has two figures and gets 180.
        float size = pictures.Count(picture => picture is not (Plus or Gives)) > 2 ? 144 : 180;
        // The position i counts signs as well, so things and signs appear strictly in turn. The
        // phase grows by 0.3 per place, which keeps neighbouring figures from floating in step.
        var figures = pictures.Select((picture, i) => picture is Plus or Gives
            ? new Image(picture, SignSize) { Intro = Appear(i) }
            : new Image(picture, size) { Intro = Appear(i), Loop = Motions.Float(5), LoopPhase = 0.3f * i });

        return new Plate(Theme.Ink)
        {
            Width = Length.Fill,
            Height = SceneHeight,
            Padding = Theme.Border + 2,
            Children =
            [
                new Image("MAP_0") { Fit = ImageFit.Cover, Alpha = 0.9f },
                new Row { Gap = 4, Children = [.. figures] },
            ],
        };

        // Each place waits 0.08 longer than the one before: the first starts after 0.1, the fifth
        // after 0.42.
        static Clip Appear(int place) => Motions.Pop.After(0.1f + 0.08f * place);
    }

    /// <param name="LeadsOn">Closing the page opens the panel that it tells of.</param>
    sealed record Sketch(string[] Pictures, bool LeadsOn = true);
}
