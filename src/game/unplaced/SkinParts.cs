namespace Zorblets.Game;

/// <summary>A trainer put together from parts.</summary>
sealed class SetSkin_HR : Component, ISkinned
{
    public required Node OB_HEAD { get; init; }
    public required Node OB_BODY { get; init; }
    public required Node OB_L_ARM { get; init; }
    public required Node OB_R_ARM { get; init; }

    public void SetSkin(int n)
    {
        foreach (var part in (ReadOnlySpan<Node>)[OB_HEAD, OB_BODY, OB_L_ARM, OB_R_ARM])
            part.Get<ISkinned>()?.SetSkin(n);
    }
}

/// <summary>A part with one object for each skin.</summary>
sealed class SetSkin_num : Component, ISkinned
{
    public required IReadOnlyList<Node> SkinOb { get; init; }

    public void SetSkin(int n) => SkinOb.ShowOnly(n);
}
