namespace Zorblets.Game;

/// <summary>Keeps a trainer figure dressed in the equipped skin.</summary>
sealed class Skin_One : View
{
    int? worn;

    public required Node OB_SKIN { get; init; }

    public override void SetUI()
    {
        if (worn == Record.Selected_Trainer)
            return;
        worn = Record.Selected_Trainer;
        OB_SKIN.Get<ISkinned>()?.SetSkin(Math.Max(1, Record.Selected_Trainer));
    }
}
