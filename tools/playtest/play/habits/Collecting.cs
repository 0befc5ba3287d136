/*
 * Visits each collection page that holds a wanted entry and presses a card's buy or upgrade button
 * until the entry is no longer wanted or neither press succeeds. IsWanted both picks the pages and
 * guards each press, since a purchase changes what can still be paid.
 */
using static Zorblets.Game.CollectionKind;

namespace Zorblets.Playtest;

/// <summary>Takes every step of a collection that it can pay, unless that eats a copy which could evolve a creature.</summary>
sealed class Collecting() : Habit(minutes: 10)
{
    static readonly Dictionary<CollectionKind, int> Tabs = new()
    {
        [Monster] = CollectionPanel.MonsterTab,
        [Material] = CollectionPanel.MaterialTab,
        [Soldier] = CollectionPanel.SoldierTab,
        [SoldierBreak] = CollectionPanel.SoldierBreakTab,
        [CannonBreak] = CollectionPanel.CannonBreakTab,
    };

    protected override bool IsWorthwhile => true;

    protected override void Play()
    {
        // Wanted entries of one kind and rarity collapse into one visit. The query is lazy, so
        // entries of later kinds are judged after earlier purchases.
        var pages = Tabs.Keys.SelectMany(CollectionEntry.AllOf).Where(IsWanted).Select(entry => (entry.Kind, entry.Rarity));
        foreach (var (kind, rarity) in pages.Distinct())
        {
            if (!Hand.Open(Panel.Collection, Tabs[kind], rarity - 1))
                return;
            foreach (var card in Hand.Rows<CollectionCard>())
            {
                while (IsWanted(card.Entry) && (Hand.Press(card.BTN_BUY) || Hand.Press(card.BTN_UPGRADE)))
                    Note(Feature.Collection, true);
            }
        }
    }

    /// <summary>
    /// An entry can cost several items, and a single kept copy among them rules it out.
    /// </summary>
    static bool IsWanted(CollectionEntry entry) => entry is { IsAffordable: true, IsMaxed: false }
        && !Enumerable.Range(0, entry.CostCount).Select(entry.Cost).Any(EatsKeptCopy);

    static bool EatsKeptCopy(CollectionCost cost) => cost.Currency == Currency.Copies && Team.Keeps(cost.Item);
}
