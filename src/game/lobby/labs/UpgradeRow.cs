/*
 * Draws a row for something raised level by level and keeps it current. Subclasses supply the
 * level, stage, price and effect, and build the row through Layout, which must run before SetUI
 * because it creates the level label and the upgrade button. SetUI redraws the texts through Show
 * only when level or stage has changed, but checks the price each time.
 */
namespace Zorblets.Game;

/// <summary>
/// The row of a lab or skill: its level, its effect now and next, and either a price, the mark of the highest level or what
/// it waits for.
/// </summary>
abstract class UpgradeRow : View
{
    (int Level, Stage Stage)? shown;

    /// <summary>
    /// Show gives Open, Complete and Locked a control each. Learnable has none, so all three are
    /// hidden for it.
    /// </summary>
    protected enum Stage
    {
        Locked,
        Learnable,
        Open,
        Complete,
    }

    public required int Numb { get; init; }

    /// <summary>
    /// Null until Layout has run, as is Btn_Upgrade.
    /// </summary>
    public Label Label_Lv { get; private set; } = null!;
    public Label Label_Value { get; } = Text.Value();
    public Label Label_LockText { get; } = new Text("", 17) { Wrap = true, Color = Theme.QuietText };
    public PriceButton Btn_Upgrade { get; private set; } = null!;
    public Widget Btn_Max { get; } = new Stamp(Texts.Get(CommonText.Max));
    public Widget Btn_Locked { get; } = new Well { Width = 170, Height = 104, Padding = 6 };

    public abstract int This_Lv { get; }

    protected abstract Currency Currency { get; }
    protected abstract Stage CurrentStage { get; }
    protected abstract Affixes Affixes { get; }
    protected abstract double Value_Need_Price { get; }

    /// <summary>The name and level of what must be raised first.</summary>
    protected virtual string LockText => "";

    public override void SetUI()
    {
        var (level, stage) = (This_Lv, CurrentStage);
        // The remembered pair starts as null, which equals no real pair, so the first call always
        // draws.
        if (shown != (level, stage))
        {
            shown = (level, stage);
            Show(level, stage);
        }
        // Stays outside the condition because the player's money can change while level and stage
        // do not.
        CheckBtn();
    }

    public virtual void CheckBtn() => Btn_Upgrade.Available = Lobby.CanPay(new(Currency, Value_Need_Price));

    protected abstract float ValueAt(int level);

    protected abstract void Upgrade();

    /// <summary>
    /// At the highest level there is no next value to look up, so only the current one is shown.
    /// </summary>
    protected virtual bool ShowsNext(Stage stage) => stage != Stage.Complete;

    protected virtual void Show(int level, Stage stage)
    {
        Label_Lv.Text = $"Lv.{level}";
        // At level 3 this shows the effect of 3, an arrow and the effect of 4 in the highlight
        // colour.
        Label_Value.Text = ShowsNext(stage) ? $"{Effect(level)} -> [99ff00]{Effect(level + 1)}" : $"[99ff00]{Effect(level)}";
        Label_LockText.Text = LockText;
        Btn_Upgrade.Price.Text = Rules.Get_String_Number_Gold(Value_Need_Price);
        Btn_Upgrade.Active = stage == Stage.Open;
        Btn_Max.Active = stage == Stage.Complete;
        Btn_Locked.Active = stage == Stage.Locked;
    }

    /// <summary>
    /// Call it once per row: Btn_Locked is made with the object, and a second call would add
    /// another lock to it.
    /// </summary>
    protected ListRow Layout(string picture, EffectSpot spot, string name, string purpose, params Node[] otherButtons)
    {
        var frame = new IconFrame(picture) { Icon = { Width = 82, Height = 82, Margin = new Edges(Bottom: 20) } };
        Label_Lv = frame.Caption;
        Btn_Upgrade = new PriceButton(Texts.Get(CommonText.Upgrade), Currency.Picture(), Upgrade);
        Btn_Locked.Add(new Column { Gap = 0, Children = [new Image("icon_lock", 32), Label_LockText] });
        return new ListRow([
            frame.AnchorOf(spot, Numb),
            new Details(Text.Title(name), Text.Quiet(purpose), Label_Value),
            Btn_Upgrade, Btn_Max, Btn_Locked, .. otherButtons,
        ]).With(this);
    }

    // Steps of 0.05 do not add up exactly.
    string Effect(int level) => Affixes.Around(Math.Round(ValueAt(level), 2));
}
