/*
 * Gives the cards of paid collection entries their common frame: a header, two step buttons, a
 * stamp for the top level, and the redraw. A subclass supplies its cost widgets in BuildCosts,
 * refills them in ShowCosts and lists its tiles in Pictures. A button only passes the entry's
 * number to the step it was given; payment happens outside the card, and SetUI later reads the
 * outcome back through Entry. OnCreate registers the card with Lobby_Collection, which can then
 * redraw it and play an effect on it.
 */
namespace Zorblets.Game;

/// <summary>One paid entry: its bonus, what its next step costs, and the button that takes that step.</summary>
abstract class CollectionCard : View
{
    const float ButtonWidth = 146, ButtonHeight = 92;

    static readonly Color Lacking = Theme.Legible(Theme.Danger);

    /// <summary>
    /// By price part, the amount held when TakeChanges last looked.
    /// </summary>
    readonly int[] shownHeld;
    (bool Enabled, int Level)? shownStep;

    /// <param name="costs">How many parts of the price the card shows.</param>
    protected CollectionCard(CollectionEntry entry, int costs, Action<int> enable, Action<int> upgrade)
    {
        (Entry, shownHeld) = (entry, new int[costs]);
        BTN_BUY = StepButton(CollectionText.Enable, enable, Theme.Selected);
        BTN_UPGRADE = StepButton(CommonText.LevelUp, upgrade, Theme.Confirm);
    }

    public CollectionEntry Entry { get; }
    public CollectionHeader Header { get; } = new();
    public PlateButton BTN_BUY { get; }
    public PlateButton BTN_UPGRADE { get; }
    public Widget BTN_MAX { get; } = new Stamp(Texts.Get(CommonText.Max)) { Width = ButtonWidth };

    /// <summary>
    /// Lobby_Collection sets its instance in OnCreate, and the sealed cards read it in their base
    /// constructor arguments, so that must have run before a card is made.
    /// </summary>
    protected static Lobby_Collection Collections => Lobby_Collection.instance;

    protected virtual string Title => $"no.{Entry.Number} {Texts.Get(CollectionText.Collection)}";

    /// <summary>The pictures of what the entry collects.</summary>
    protected abstract IEnumerable<Tile> Pictures { get; }

    public Widget Build() => Header.Over([.. BuildCosts(), BTN_BUY, BTN_UPGRADE, BTN_MAX]).With(this);

    public sealed override void SetUI()
    {
        if (!TakeChanges())
            return;
        var (ability, step) = Entry.Bonus;
        Header.SetEarned(Entry.IsEnabled);
        Header.Label_Name.Text = Title;
        Header.Label_SP_INDEX_VALUE.Text = Rules.Get_String_Collection_Data(ability, step, step * Entry.Level);
        Header.Label_SP_INDEX_VALUE.Alpha = Entry.IsEnabled ? 1 : Rules.Get_Alpha_Deactive();
        (BTN_BUY.Active, BTN_MAX.Active) = (!Entry.IsEnabled, Entry.IsMaxed);
        // Just one of the three shows: enable, then level up, then the stamp. IsMaxed itself
        // requires IsEnabled, so the stamp cannot appear beside the enable button.
        BTN_UPGRADE.Active = Entry.IsEnabled && !Entry.IsMaxed;
        // One test serves both buttons, because Entry prices only the next step and at most one
        // button is visible.
        BTN_BUY.Available = BTN_UPGRADE.Available = Entry.IsAffordable;
        ShowCosts();
    }

    public void UIEF_ON(int effect)
    {
        foreach (var picture in Pictures.Where(picture => picture.IsShown))
            picture.Add(LobbyEffects.WEXA_EFFECT[effect]());
    }

    /// <summary>
    /// The lacking color is kept for holding nothing at all: 0 of 5 gets it, 3 of 5 stays white.
    /// </summary>
    protected static Color ColorOf(CollectionCost cost) => cost.IsMet ? Theme.Gain : cost.Held <= 0 ? Lacking : Color.White;

    protected override void OnCreate() => Collections.Register(this);

    protected abstract Widget[] BuildCosts();

    protected abstract void ShowCosts();

    // Every coin that lands refreshes every card of the list, so a card redraws only when its own numbers have moved.
    bool TakeChanges()
    {
        // The stored pair starts as null, which differs from any real pair, so the first call
        // reports a change.
        bool changed = shownStep != (Entry.IsEnabled, Entry.Level);
        shownStep = (Entry.IsEnabled, Entry.Level);
        for (int part = 0; part < shownHeld.Length; part++)
        {
            int held = Entry.Cost(part).Held;
            // Does not stop at the first difference, since a part left unstored would cause a
            // needless redraw next time.
            changed |= held != shownHeld[part];
            shownHeld[part] = held;
        }
        return changed;
    }

    PlateButton StepButton(int caption, Action<int> step, Color color) => new(() => step(Entry.Number), color)
    {
        Width = ButtonWidth,
        Height = ButtonHeight,
        Children =
        [
            new Column
            {
                Gap = 0,
                Children = [new Text(Texts.Get(caption), 21) { Wrap = true }, Text.Value($"+{Entry.Bonus.Step}%")],
            },
        ],
    };
}
