/*
 * Makes the cards of entries that collect one thing and take a material for their levels.
 * BuildCosts sets what stays fixed, such as the sprite, the caption and the material's picture,
 * while ShowCosts rewrites the amounts, the bar and the level. Both rely on price part 0 being the
 * thing collected and part 1 the material. BTN_MonCollect serves one kind; BTN_EtcCollect serves
 * two and chooses its pictures, names and steps by the entry's kind.
 */
namespace Zorblets.Game;

/// <summary>The card of an entry that asks for many of one thing, and for a material to level up.</summary>
abstract class SingleCollectionCard(CollectionEntry entry, Action<int> enable, Action<int> upgrade)
    : CollectionCard(entry, costs: 2, enable, upgrade)
{
    static readonly Color LevellingFill = Color.Hex(0xb98cf5);

    readonly Tile Sprite_Mon = new(null, 108);
    readonly Amount material = new("", size: 19);
    readonly Label forLevels = new Text(Texts.Get(CollectionText.ForLevels), 16) { Color = Theme.QuietText };

    public Gauge BAR_MONCL { get; } = new(height: 20);
    public Label Label_Kill_Numb { get; } = new Text("", 20);
    public Label Label_Price_Mat => material.Value;

    protected override IEnumerable<Tile> Pictures => [Sprite_Mon];

    /// <summary>The sprite and the caption of what is collected.</summary>
    protected abstract (string Picture, string Caption) Describe(int item);

    protected override Widget[] BuildCosts()
    {
        // Levels change only the counts of a price, never its items, so this can be read once.
        int item = Entry.Cost(0).Item;
        (Sprite_Mon.Picture.Picture, string caption) = Describe(item);
        Sprite_Mon.SetColor(Rules.Get_Color_By_Star(Entry.Rarity));
        (Sprite_Mon.Level.Text, Sprite_Mon.Level.Color) = ($"no.{item}", Theme.QuietText);
        Sprite_Mon.Picture.Width = Sprite_Mon.Picture.Height = 70;
        Sprite_Mon.Count.Anchor = Anchor.Bottom;
        Sprite_Mon.Count.Color = Theme.Gold;
        material.Icon.Picture = Icon.Material(Entry.Cost(1).Item);
        material.Icon.Width = material.Icon.Height = 34;
        var name = new Text(caption, 20) { Width = Length.Fill, Align = Anchor.Left };
        return
        [
            Sprite_Mon,
            new Details(
                new Row { Width = Length.Fill, Children = [name, Label_Kill_Numb] },
                BAR_MONCL,
                new Row { Children = [material, forLevels] }),
        ];
    }

    protected override void ShowCosts()
    {
        // Part 1 is read even before the entry is enabled, when only part 0 is due, so that the
        // player can see what levels will take.
        var (collected, materials) = (Entry.Cost(0), Entry.Cost(1));
        // Stands alone at the top level, where nothing more is asked, and otherwise goes before
        // the needed count.
        string held = Rules.Get_String_Number_Gold(collected.Held);
        (Label_Kill_Numb.Text, Label_Kill_Numb.Color) = Entry.IsMaxed
            ? (held, Theme.QuietText)
            : ($"{held} / {Rules.Get_String_Number_Gold(collected.Count)}", ColorOf(collected));
        // A met cost gives 1 without dividing, which caps the bar: 30 held of 20 gives 1, not 1.5,
        // and 5 of 20 gives 0.25.
        BAR_MONCL.Value = Entry.IsMaxed || collected.IsMet ? 1 : (float)collected.Held / collected.Count;
        // Until the entry is enabled the bar has the color of the enable button; the fill then
        // changes for levelling, and again at the top level.
        BAR_MONCL.Color = Entry.IsMaxed ? Theme.Button : Entry.IsEnabled ? LevellingFill : Theme.Selected;
        Sprite_Mon.Count.Text = $"Lv.{Entry.Level}";
        (Label_Price_Mat.Text, Label_Price_Mat.Color) = ($"{materials.Held} / {materials.Count}", ColorOf(materials));
        // Dimmed while the material is not yet part of the price; the words beside it show for
        // just as long.
        material.Alpha = Entry.IsEnabled ? 1 : Rules.Get_Alpha_Deactive();
        (material.Active, forLevels.Active) = (!Entry.IsMaxed, !Entry.IsEnabled);
    }
}

/// <summary>Paid with kills of one enemy.</summary>
sealed class BTN_MonCollect(CollectionEntry entry) : SingleCollectionCard(
    entry, Collections.toenable_mon_collection, Collections.toupgrade_mon_collection)
{
    /// <summary>
    /// The caption is the same for all enemies, so the sprite and the number on the tile tell them
    /// apart.
    /// </summary>
    protected override (string, string) Describe(int item) => ($"z{item}", Texts.Get(CollectionText.Defeated));
}

/// <summary>Paid with spare copies of one creature or one skin.</summary>
sealed class BTN_EtcCollect(CollectionEntry entry)
    : SingleCollectionCard(entry, toenable_collection(entry), toupgrade_collection(entry))
{
    /// <summary>
    /// The item is a skin number or a creature number depending on the kind, so the wrong branch
    /// would show something unrelated that has the same number.
    /// </summary>
    protected override (string, string) Describe(int item) => IsSkin(Entry)
        ? (Icon.Skin(item), Texts.Name(Tables.refSkin[item].B_NAME))
        : (Icon.Creature(item), Rules.Get_Name_Zorblet(item));

    /// <summary>
    /// Static and given the entry, because it runs among the base constructor's arguments, where
    /// the instance cannot be used yet.
    /// </summary>
    static Action<int> toenable_collection(CollectionEntry entry) =>
        IsSkin(entry) ? Collections.toenable_cannonbk_collection : Collections.toenable_solbk_collection;

    static Action<int> toupgrade_collection(CollectionEntry entry) =>
        IsSkin(entry) ? Collections.toupgrade_cannonbk_collection : Collections.toupgrade_solbk_collection;

    /// <summary>
    /// Any kind other than CannonBreak is treated as creatures, so this card suits only the two
    /// Break kinds.
    /// </summary>
    static bool IsSkin(CollectionEntry entry) => entry.Kind == CollectionKind.CannonBreak;
}
