namespace Zorblets.Game;

/// <summary>Bobs over the return button while a return is the way forward.</summary>
static class ReturnArrow
{
    public static Widget Build()
    {
        var arrow = new Image("icon_arrow", 44) { Rotation = -90, Color = Theme.Gold };
        return new Widget
        {
            Anchor = Anchor.TopRight,
            Margin = new Edges(Top: -20, Right: -14),
            IgnoresPointer = true,
            Loop = Motions.Float(7, 0.8f),
            Children = [arrow],
        }.Bind(_ => arrow.Active = Badges.RedIcon_Return_Arrow);
    }
}
