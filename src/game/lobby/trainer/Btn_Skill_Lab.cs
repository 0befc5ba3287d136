/*
 * Supplies the skill-specific parts of an UpgradeRow: level, price, stage, texts and a learn
 * button. Nearly all of it derives from Now, the skill's values at its present level, and from
 * Record. The learn and upgrade clicks go to Lobby, which charges the same LearnPrice and
 * UpgradePrice that are shown here.
 */
namespace Zorblets.Game;

/// <summary>A trainer skill: learnt once the skill before it is high enough, then raised level by level.</summary>
sealed class Btn_Skill_Lab : UpgradeRow
{
    public PriceButton Btn_Learn { get; private set; } = null!;

    public override int This_Lv => Record.Skill_Lv[Numb];

    public bool Can_Learn => Record.Skill_Lv[Now.NeededSkill] >= Now.NeededLevel;

    protected override Currency Currency => Currency.Ruby;
    protected override Affixes Affixes => Rules.Get_String_Trainer_Skill_FB(Numb);
    protected override double Value_Need_Price => (int)Now.UpgradePrice;
    protected override string LockText => $"{Rules.Get_String_Trainer_Skill_Name(Now.NeededSkill)} Lv.{Now.NeededLevel}";

    /// <summary>
    /// Being learnt is a flag apart from the level, so it is tested first. If NeededLevel is 10, an
    /// unlearnt skill is Locked while the needed skill is at 9 and Learnable from 10 on.
    /// </summary>
    protected override Stage CurrentStage => Record.Skill_Bool[Numb]
        ? This_Lv < Rules.MAX_LV_SKILL(Numb) ? Stage.Open : Stage.Complete
        : Can_Learn ? Stage.Learnable : Stage.Locked;

    TrainerSkillValue Now => Rules.Get_Data_Trainer_Skill_Value(Numb, This_Lv);

    public Widget Build()
    {
        Btn_Learn = new(Texts.Get(TrainerText.Learn), Icon.Ruby, () => Lobby.tolearn_skill(Numb), Theme.Info);
        // Skills count from 1, hence the minus one: skill 1 reads text 3442 and skill 5 reads
        // 3446.
        string name = Rules.Get_String_Trainer_Skill_Name(Numb), purpose = Texts.Get(TrainerText.FirstSkillPurpose + Numb - 1);
        return Layout($"trainer_skill_{Numb}", EffectSpot.TrainerSkill, name, purpose, Btn_Learn);
    }

    public override void CheckBtn()
    {
        base.CheckBtn();
        Btn_Learn.Available = Lobby.CanPay(new(Currency, (int)Now.LearnPrice));
    }

    protected override float ValueAt(int level) => Rules.Get_Data_Trainer_Skill_Value(Numb, level).Value;

    protected override void Upgrade() => Lobby.toupgrade_skill(Numb);

    protected override bool ShowsNext(Stage stage) => stage == Stage.Open;

    protected override void Show(int level, Stage stage)
    {
        base.Show(level, stage);
        Btn_Learn.Active = stage == Stage.Learnable;
        Btn_Learn.Price.Text = Rules.Get_String_Number_Gold((int)Now.LearnPrice);
    }
}
