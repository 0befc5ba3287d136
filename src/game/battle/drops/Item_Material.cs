namespace Zorblets.Game;

/// <summary>A material that lies where it fell for a moment and then goes into the bag.</summary>
sealed class Item_Material : Component
{
    public required Sprite Sprite_Item { get; init; }
    public required Sprite Sprite_Item_Glow { get; init; }

    /// <summary>Only shown: it stays and pays nothing.</summary>
    public bool In_Battle { get; init; }

    public float DesTime { get; init; } = 2;

    public int MAT_INDEX { get; private set; } = 1;

    public void Set_Item(int material)
    {
        MAT_INDEX = material;
        Sprite_Item.Picture = material > 0 ? Icon.Material(material) : "";
        Sprite_Item_Glow.Color = Rules.Get_Color_Material(material);
    }

    protected override void OnStart() => Run(WaitGetItem());

    IEnumerator<Wait> WaitGetItem()
    {
        yield return DesTime;
        if (In_Battle)
            yield break;
        Lobby.Get_Material(MAT_INDEX, 1);
        Spawn(ItemManager.instance.FX_EFFECT[0], Node.WorldPosition);
        Node.Destroy();
    }
}
