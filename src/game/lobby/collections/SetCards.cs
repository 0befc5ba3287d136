/*
 * Makes the cards of entries priced in up to five items, with a tile and a held and needed label
 * for each slot. BuildCosts places the used slots once, asking the sealed class's Describe for an
 * item's picture and rarity; from then on ShowCosts rewrites only the labels. Tiles and labels
 * exist for all five slots and are found by slot number, so an unused slot does not shift the
 * others.
 */
namespace Zorblets.Game;

/// <summary>The card of an entry that asks for five different things.</summary>
abstract class SetCollectionCard(CollectionEntry entry, Action<int> enable, Action<int> upgrade)
    : CollectionCard(entry, CollectionEntry.SetSize, enable, upgrade)
{
    readonly Tile[] Sprite_Items = [.. Slots.Select(_ => new Tile(null, 84))];

    /// <summary>By slot: held and needed.</summary>
    public IReadOnlyList<Label> Label_Num { get; } = [.. Slots.Select(_ => new Text("", 17) { Height = 24 })];

    protected override string Title => Entry.IsEnabled ? $"{base.Title} (Lv.{Entry.Level})" : base.Title;

    protected override IEnumerable<Tile> Pictures => Sprite_Items;

    static IEnumerable<int> Slots => Enumerable.Range(0, CollectionEntry.SetSize);

    protected abstract (string Picture, int Rarity) Describe(int item);

    protected override Widget[] BuildCosts()
    {
        // Items 7, 9, 0, 4, 0 give three tiles, for slots 0, 1 and 3, and each keeps its own
        // slot's cost and label.
        var used = Slots.Where(slot => Entry.Cost(slot).Item > 0);
        return [new Grid(CollectionEntry.SetSize) { Gap = 4, Children = [.. used.Select(BuildSlot)] }];
    }

    protected override void ShowCosts()
    {
        // Unused slots are filled in as well, but their labels were never placed in the grid.
        for (int slot = 0; slot < Label_Num.Count; slot++)
        {
            // The count rises with the level, so it is read again at each redraw. At the top level
            // no step is left to pay for, and the label goes blank.
            var cost = Entry.Cost(slot);
            (Label_Num[slot].Text, Label_Num[slot].Color) = (Entry.IsMaxed ? "" : $"{cost.Held}/{cost.Count}", ColorOf(cost));
        }
    }

    Widget BuildSlot(int slot)
    {
        // A slot's item comes straight from the table and does not depend on the level, so the
        // tile needs setting up only once.
        var (tile, item) = (Sprite_Items[slot], Entry.Cost(slot).Item);
        (tile.Picture.Picture, int rarity) = Describe(item);
        tile.Picture.Margin = new Edges(Top: 12);
        tile.SetColor(Rules.Get_Color_By_Star(rarity));
        (tile.Level.Text, tile.Level.Color) = ($"no.{item}", Theme.QuietText);
        return new Column { Gap = 0, Children = [tile, Label_Num[slot]] };
    }
}

/// <summary>Paid with materials.</summary>
sealed class BTN_MatCollect(CollectionEntry entry) : SetCollectionCard(
    entry, Collections.toenable_mat_collection, Collections.toupgrade_mat_collection)
{
    protected override (string, int) Describe(int item) => (Icon.Material(item), Rules.Get_Color_Mat_Int(item));
}

/// <summary>Paid with spare copies of creatures.</summary>
sealed class BTN_SolCollect(CollectionEntry entry) : SetCollectionCard(
    entry, Collections.toenable_sol_collection, Collections.toupgrade_sol_collection)
{
    protected override (string, int) Describe(int item) => (Icon.Creature(item), Rules.Get_Color_Soldier_Int(item));
}
