namespace Zorblets.Game;

/// <summary>One line of what a purchase or a reward holds: how it is shown and how it reaches the player.</summary>
/// <param name="Give">Adds the goods without saving.</param>
sealed record Goods(string Picture, string Caption, Action Give)
{
    public int Count { get; init; }

    public static Goods Gems(int count) => Counted(Icon.Gem, count, () => Lobby.Plus_Gem(count));

    public static Goods Gold(int count) => Counted(Icon.Gold, count, () => Lobby.Plus_Gold(count));

    public static Goods Rubies(int count) => Counted(Icon.Ruby, count, () => Lobby.Plus_Ruby(count));

    public static Goods SoulStones(int count) => Counted(Icon.SoulStone, count, () => Lobby.Plus_Soulstone(count));

    public static Goods Mileage(int count) => Counted(Icon.Mileage, count, () => Lobby.Plus_Mileage(count));

    public static Goods Gifts(int count) => Counted(Icon.Gift, count, () => Lobby.Plus_Gift(GiftKind.Skins, count));

    public static Goods Eggs(int count, int kind = 0) => Counted(Icon.Egg(kind), count, () => Lobby.Plus_Rareegg(kind, count));

    public static Goods Crystals(int count, int kind) =>
        Counted(Icon.Crystal(kind), count, () => Lobby.Plus_Cristal(kind, count));

    /// <summary>Unlike a drawn skin, it earns no badge.</summary>
    public static Goods Skin(int skin) => Counted(Icon.Skin(skin), 1, () => Lobby.GainSkin(skin));

    /// <summary>A board creature, put into the warehouse.</summary>
    public static Goods Stored(int tier) => Counted(Icon.Creature(tier), 1, () =>
    {
        Record.ZorbLet_Warehouse[tier]++;
        Record.ZorbLet_Bool[tier] = true;
    });

    /// <summary>A lab that has a single level.</summary>
    public static Goods Research(int lab, string effect) => new($"lab_{lab}", effect, () => Record.Lab_Upgrade_Lv[lab] = 1);

    public static void GiveAll(params ReadOnlySpan<Goods> all)
    {
        foreach (var goods in all)
            goods.Give();
    }

    static Goods Counted(string picture, int count, Action give) =>
        new(picture, Rules.Get_String_Number_Gold(count), give) { Count = count };
}
