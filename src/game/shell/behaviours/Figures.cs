namespace Zorblets.Game;

/// <summary>A figure, or a part of one, that wears a trainer's skin.</summary>
interface ISkinned
{
    void SetSkin(int n);
}

/// <summary>A trainer drawn as one picture; it goes on an <see cref="Image"/>.</summary>
sealed class TrainerPicture : Component, ISkinned
{
    public void SetSkin(int n) => ((Image)Node).Picture = Icon.Skin(n);
}

/// <summary>A creature on show; it goes on an image or a sprite, whose own loop animates it.</summary>
sealed class Set_Solider_Ani : Component
{
    const int FirstCreature = 1;

    public int Solider_Index { get; private set; } = FirstCreature;

    /// <param name="n">For an empty team slot the first creature stands in.</param>
    public void Set_Ob_Enemy(int n)
    {
        Solider_Index = n;
        string picture = Icon.Creature(Math.Max(n, FirstCreature));
        (Node as Image)?.Picture = picture;
        (Node as Sprite)?.Picture = picture;
    }
}

/// <summary>Dresses two figures as the player's trainer and lead creature.</summary>
sealed class Loading_PlayerTeam : Component
{
    public required Node OB_SKIN { get; init; }
    public required Node OB_ZORBLET { get; init; }

    protected override void OnStart()
    {
        OB_SKIN.Get<ISkinned>()?.SetSkin(Record.Selected_Trainer);
        OB_ZORBLET.Get<Set_Solider_Ani>()?.Set_Ob_Enemy(Record.Index_ZB_Rare[0]);
    }
}
