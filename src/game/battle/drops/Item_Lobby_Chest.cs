namespace Zorblets.Game;

/// <summary>The free chest in the corner of the meadow. It starts hidden; the shop's timer shows and hides it.</summary>
sealed class Item_Lobby_Chest : Component
{
    // In the units of its stand, which is scaled down to the world.
    const float Range = 10, Size = 26, StandScale = 0.1f;
    const int AmongBoardCreatures = 160;

    /// <summary>By chest type: gold, gems, ruby, soul stones.</summary>
    static readonly string[] Pictures = ["chest_closed", "chest_3", "chest_4", "chest_5"];

    public static Item_Lobby_Chest instance { get; private set; } = null!;

    public required IReadOnlyList<Node> OB_CHEST { get; init; }
    public required Template FX_DUST { get; init; }

    public int Type_This { get; private set; }
    public bool canget { get; private set; } = true;

    /// <summary>The chest on its stand.</summary>
    public static Node Build(Vector2 position)
    {
        Node[] chests =
            [.. Pictures.Select((picture, type) => new Sprite(picture, Size) { Active = type == 0, Loop = Motions.Pulse })];
        var rays = new Sprite("fx_rays", Size * 1.7f) { Color = Theme.Gold, Loop = Motions.Spin(10) };
        var shadow = new Sprite("fx_shadow", Size) { Y = -Size * 0.42f };
        var chest = new Node { Tag = BattleTag.Chest, Active = false, Intro = Motions.Pop, Children = [rays, shadow, .. chests] }
            .With(new Item_Lobby_Chest { OB_CHEST = chests, FX_DUST = DropEffects.ChestBurst })
            .With(new Collider { Size = new(Size) });
        return new() { Position = position, Scale = new(StandScale), Order = AmongBoardCreatures, Children = [chest] };
    }

    public void ResetOb() => SetChest(Rules.Get_Chest_Type());

    public void SetChest(int type)
    {
        Type_This = type;
        OB_CHEST.ShowOnly(type);
        Node.Position = new(Host.Random.Range(0, Range), 0);
        canget = true;
    }

    public void Click_Chest()
    {
        if (!canget)
            return;
        canget = false;
        DropItmes();
        Shop.Clicked_Chest();
    }

    protected override void OnCreate() => instance = this;

    void DropItmes()
    {
        Spawn(FX_DUST, Node.WorldPosition);
        var (value, least, most) = Rules.Get_Drop_Chest(Type_This);
        for (int count = Host.Random.Range(least, most + 1); count > 0; count--)
            Spawn(ItemManager.instance.Item[Type_This], Node.WorldPosition).Get<Item_Gold>()!.Set_Gold(value);
    }
}
