namespace Zorblets.Game;

/// <summary>The lobby's feedback: a notice line, the trainer's speech, and the effects that follow a successful action.</summary>
public sealed partial class UIEF_W_Script : SceneFeedback
{
    /// <summary>Keys of <see cref="WEXA_EFFECT"/>.</summary>
    public const int Collect = 9, Break = 10, Equip = 11, LevelUp = 12, Merge = 13, Upgrade = 14;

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

    /// <summary>By result: 0 a failed rune upgrade, 1 a successful one, 4 a team creature's level-up.</summary>
    public IReadOnlyDictionary<int, Template> FX_WEXA_2D_UPGRADE { get; } = new Dictionary<int, Template>
    {
        [0] = () => UiEffects.Verdict(UiEffects.Shatter(), CardText.Failed, Theme.Danger),
        [1] = () => UiEffects.Verdict(UiEffects.Triumph(Theme.Gold), CardText.Success, Theme.Gain),
        [4] = () => UiEffects.Verdict(UiEffects.Ascend(Theme.Gain), CardText.LevelUp, Theme.Gold),
    };

    internal List<EffectAnchor> Anchors { get; } = [];

    public void LVUP_ZB_Normal(int tier) => Celebrate(EffectSpot.BoardTier, tier, WEXA_EFFECT[LevelUp]);

    public void LVUP_ZB_Rare() => Celebrate(EffectSpot.TeamCreature, 0, null);

    public void MAKE_WEXA_EF_UPGRADE_ZORBLET(int n) => Celebrate(EffectSpot.TeamCreature, 0, FX_WEXA_2D_UPGRADE[n]);

    public void UPGRADE_PLUS_Rare(int bonus) => Celebrate(EffectSpot.CreatureBonus, bonus, null);

    public void UPGRADE_LAB(int lab) => Celebrate(EffectSpot.Lab, lab, WEXA_EFFECT[Upgrade]);

    public void UPGRADE_TRAINER_SKILL(int skill) => Celebrate(EffectSpot.TrainerSkill, skill, WEXA_EFFECT[Upgrade]);

    public void LVUP_SKIN() => Celebrate(EffectSpot.Skin, 0, WEXA_EFFECT[Upgrade]);

    public void EQUIP_SKIN() => SpawnAt(EffectSpot.Skin, WEXA_EFFECT[Equip]);

    public void UPGRADE_RUNE() => Celebrate(EffectSpot.Rune, 0, WEXA_EFFECT[Upgrade]);

    public void EQUIP_RUNE() => SpawnAt(EffectSpot.Rune, WEXA_EFFECT[Equip]);

    /// <param name="n">The levels gained.</param>
    public void MAKE_WEXA_EF_UPGRADE_RUNE(int n) => SpawnAt(EffectSpot.Rune, FX_WEXA_2D_UPGRADE[n]);

    public void Play_Animation_UI_TB() => Celebrate(EffectSpot.Equipment, 0, null);

    public void MAKE_WEXA_EF_UPGRADE_TB(int n) => SpawnAt(EffectSpot.Equipment, WEXA_EFFECT[n]);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Node.Add(OB_InforText_Up);
    }

    /// <summary>Null while no shown page has that spot; the effect is then left out.</summary>
    Node? AnchorAt(EffectSpot spot, int index) => Anchors.FindLast(anchor => anchor.Is(spot, index))?.Node;

    void SpawnAt(EffectSpot spot, Template effect) => AnchorAt(spot, 0)?.Add(effect());

    void Celebrate(EffectSpot spot, int index, Template? effect)
    {
        if (AnchorAt(spot, index) is not { } anchor)
            return;

        anchor.Play(Motions.Flash);
        if (effect is not null)
            anchor.Add(effect());
    }
}
