/*
 * Plays the lobby's upgrade, equip and level-up effects on whichever icon currently stands for the
 * upgraded thing. Icons register themselves in Anchors through EffectAnchor while they are shown.
 * The public methods name a spot and an index; Flash then plays a motion on the matching icon
 * itself, while SpawnAt adds a new effect widget to it. Without a matching icon both do nothing,
 * so callers need not know which page is open.
 */
namespace Zorblets.Game;

/// <summary>The lobby's feedback: a notice line, the trainer's speech, and the effects that follow a successful action.</summary>
sealed partial class UIEF_W_Script : SceneFeedback
{
    /// <summary>Keys of <see cref="WEXA_EFFECT"/>.</summary>
    public const int Collect = 9, Break = 10, Equip = 11, LevelUp = 12, Merge = 13, Upgrade = 14;

    /// <summary>Keys of <see cref="FX_WEXA_2D_UPGRADE"/>. Those of a rune are the levels that it gained.</summary>
    public const int RuneFailure = 0, RuneSuccess = 1, TeamLevelUp = 4;

    /// <summary>
    /// Null until OnCreate has run, so nothing may use it before the lobby's node is created. A
    /// later instance replaces the earlier one.
    /// </summary>
    public static UIEF_W_Script instance { get; private set; } = null!;

    /// <summary>Each takes no room in the widget it is added to, and removes itself.</summary>
    public IReadOnlyDictionary<int, Template> WEXA_EFFECT { get; } = new Dictionary<int, Template>
    {
        [Collect] = () => UiEffects.Sparkle(Theme.Gold),
        [Break] = UiEffects.Shatter,
        [Equip] = () => UiEffects.Sparkle(Theme.Info),
        [LevelUp] = () => UiEffects.Ascend(Theme.Gain),
        [Merge] = () => UiEffects.Triumph(Color.Magenta),
        [Upgrade] = () => UiEffects.Ascend(Theme.Gold),
    };

    /// <summary>
    /// Verdict effects, which carry a word. The keys have gaps, and a lookup with an unlisted key
    /// throws.
    /// </summary>
    public IReadOnlyDictionary<int, Template> FX_WEXA_2D_UPGRADE { get; } = new Dictionary<int, Template>
    {
        [RuneFailure] = () => UiEffects.Verdict(UiEffects.Shatter(), CardText.Failed, Theme.Danger),
        [RuneSuccess] = () => UiEffects.Verdict(UiEffects.Triumph(Theme.Gold), CardText.Success, Theme.Gain),
        [TeamLevelUp] = () => UiEffects.Verdict(UiEffects.Ascend(Theme.Gain), CardText.LevelUp, Theme.Gold),
    };

    /// <summary>
    /// Kept in the order of showing, because EffectAnchor appends itself in OnShow. AnchorAt
    /// searches from the end, so if two pages show the same lab, the one shown last gets the
    /// effect, and the older one takes over again once that is hidden.
    /// </summary>
    internal List<EffectAnchor> Anchors { get; } = [];

    public void LVUP_ZB_Normal(int tier)
    {
        Flash(EffectSpot.BoardTier, tier);
        SpawnAt(EffectSpot.BoardTier, WEXA_EFFECT[LevelUp], tier);
    }

    public void LVUP_ZB_Rare() => Flash(EffectSpot.TeamCreature);

    /// <summary>
    /// The key is looked up before the anchor is searched for, so n must be a key of
    /// FX_WEXA_2D_UPGRADE even when no creature icon is shown.
    /// </summary>
    public void MAKE_WEXA_EF_UPGRADE_ZORBLET(int n)
    {
        LVUP_ZB_Rare();
        SpawnAt(EffectSpot.TeamCreature, FX_WEXA_2D_UPGRADE[n]);
    }

    public void UPGRADE_PLUS_Rare(int bonus) => Flash(EffectSpot.CreatureBonus, bonus);

    public void UPGRADE_LAB(int lab)
    {
        Flash(EffectSpot.Lab, lab);
        MAKE_WEXA_EF_UPGRADE_LAB(lab, Upgrade);
    }

    public void UPGRADE_TRAINER_SKILL(int skill)
    {
        Flash(EffectSpot.TrainerSkill, skill);
        MAKE_WEXA_EF_SKILL(skill, Upgrade);
    }

    public void LVUP_SKIN()
    {
        Flash(EffectSpot.Skin);
        MAKE_WEXA_EF_SKIN(Upgrade);
    }

    public void EQUIP_SKIN() => MAKE_WEXA_EF_SKIN(Equip);

    public void UPGRADE_RUNE()
    {
        Flash(EffectSpot.Rune);
        MAKE_WEXA_EF_RUNE(Upgrade);
    }

    public void EQUIP_RUNE() => MAKE_WEXA_EF_RUNE(Equip);

    /// <param name="n">The levels gained.</param>
    public void MAKE_WEXA_EF_UPGRADE_RUNE(int n) => SpawnAt(EffectSpot.Rune, FX_WEXA_2D_UPGRADE[n]);

    public void Play_Animation_UI_TB() => Flash(EffectSpot.Equipment);

    public void MAKE_WEXA_EF_UPGRADE_TB(int n) => SpawnAt(EffectSpot.Equipment, WEXA_EFFECT[n]);

    protected override void OnCreate()
    {
        // The base adds the trainer's speech line to this node; leaving the call out would lose
        // it.
        base.OnCreate();
        instance = this;
        Node.Add(OB_InforText_Up);
    }

    void MAKE_WEXA_EF_UPGRADE_LAB(int lab, int n) => SpawnAt(EffectSpot.Lab, WEXA_EFFECT[n], lab);

    void MAKE_WEXA_EF_SKILL(int skill, int n) => SpawnAt(EffectSpot.TrainerSkill, WEXA_EFFECT[n], skill);

    void MAKE_WEXA_EF_SKIN(int n) => SpawnAt(EffectSpot.Skin, WEXA_EFFECT[n]);

    void MAKE_WEXA_EF_RUNE(int n) => SpawnAt(EffectSpot.Rune, WEXA_EFFECT[n]);

    /// <summary>Null while no shown page has that spot; the effect is then left out.</summary>
    Node? AnchorAt(EffectSpot spot, int index) => Anchors.FindLast(anchor => anchor.Is(spot, index))?.Node;

    /// <summary>
    /// The template runs only if an anchor was found, so no effect is built and left without a
    /// parent.
    /// </summary>
    void SpawnAt(EffectSpot spot, Template effect, int index = 0) => AnchorAt(spot, index)?.Add(effect());

    void Flash(EffectSpot spot, int index = 0) => AnchorAt(spot, index)?.Play(Motions.Flash);
}
