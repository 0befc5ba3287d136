/*
 * Supplies the templates for what a battle leaves behind: coins, materials, runes, crystals, eggs
 * and the chest. Apart from the material, these objects start in Dropped, which gives them a
 * falling body and a picture, and the caller then attaches the component for their kind. The
 * material is put together separately, without a Body, and its component is handed both sprites.
 */
namespace Zorblets.Game;

sealed partial class ItemManager
{
    const int RuneTypes = 4, RuneGrades = 6, CrystalKinds = 5;
    const float CoinSize = 0.95f, PrizeSize = 1.5f;

    static readonly Clip CoinSpin = new(0.7f, t => new() { Scale = new(0.65f + 0.35f * Ease.Wave(t), 1) });

    /// <summary>Coins, by <see cref="Type_Item"/>.</summary>
    public IReadOnlyList<Template> Item { get; } =
    [
        Coin(Type_Item.GOLD, Icon.Gold), Coin(Type_Item.GEM, Icon.Gem), Coin(Type_Item.RUBY, Icon.Ruby),
        Coin(Type_Item.SOULSTONE, Icon.SoulStone),
    ];

    public Template Item_Material { get; } = () =>
    {
        var glow = new Sprite("fx_rays", 2 * PrizeSize) { Y = PrizeSize / 2, Loop = Motions.Spin(4) };
        var picture = new Sprite("", PrizeSize) { Y = PrizeSize / 2, Loop = Motions.Float(0.12f, 1) };
        return new Node { Order = BattleOrder.HpBar, Intro = Motions.Pop, Children = [glow, picture] }
            .With(new Item_Material { Sprite_Item = picture, Sprite_Item_Glow = glow });
    };

    /// <summary>By rune type, from 1.</summary>
    public IReadOnlyDictionary<int, Template> Item_Rune { get; } = Numbered(RuneTypes, type =>
    {
        // Seven hidden halos, for grades 0 to 6, so a halo's index is its grade. The component
        // gets the same array whose nodes become the children.
        Node[] grades =
            [.. Enumerable.Range(0, RuneGrades + 1).Select(grade => Halo(Rules.Get_Color_By_Star(grade), shown: false))];
        return Dropped(Rules.Get_String_Rune_Sprite_Name(type, 1, 1), PrizeSize, grades)
            .With(new Item_Rune_New { Ob_Grade = grades }, new Collider { Size = new(PrizeSize) });
    });

    public IReadOnlyDictionary<int, Template> Item_Cristal { get; } = Numbered(CrystalKinds, kind => Prize(Icon.Crystal(kind)));

    /// <summary>By element, from 0.</summary>
    public IReadOnlyList<Template> Item_Eggs { get; } =
        [.. Enumerable.Range(0, Element.Last + 1).Select(element => (Template)(() => Prize(Icon.Egg(element))))];

    public Template Item_Box { get; } = () => Dropped("chest_closed", PrizeSize).With(new Item_Chest());

    /// <summary>Entry 0 marks where a material was collected.</summary>
    public IReadOnlyList<Template> FX_EFFECT { get; } = [DropEffects.Sparkle];

    static Template Coin(Type_Item type, string picture) => () =>
    {
        var coin = Dropped(picture, CoinSize);
        // Replaces the order of 10 from Dropped with 250, or the board would cover the coin.
        coin.Order = DropEffects.OverBoard;
        coin.Loop = type == Type_Item.GOLD ? CoinSpin : Motions.Pulse;
        return coin.With(new Item_Gold { ITEM_TYPE = type }, new Collider { Size = new(CoinSize) });
    };

    /// <summary>
    /// Crystals and eggs are both made here, so a change to the halo or the component reaches both.
    /// </summary>
    static Node Prize(string picture) => Dropped(picture, PrizeSize, Halo(Color.White)).With(new Item_Cristal());

    static Sprite Halo(Color color, bool shown = true) =>
        new Sprite("fx_rays", 2 * PrizeSize) { Y = PrizeSize / 2, Color = color, Loop = Motions.Spin(4), Active = shown };

    /// <summary>
    /// The nodes in behind precede the picture among the children. The picture is raised by half
    /// its size, 0.475 for a coin of 0.95, so it stands on the node's position instead of being
    /// centred there.
    /// </summary>
    static Node Dropped(string picture, float size, params Node[] behind) => new Node
    {
        Order = BattleOrder.HpBar,
        Intro = Motions.Pop,
        Children = [.. behind, new Sprite(picture, size) { Y = size / 2 }],
    }.With(new Body { GravityScale = 1.2f });
}
