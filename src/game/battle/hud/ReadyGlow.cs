namespace Zorblets.Game;

/// <summary>Lies behind a button's picture and says that it can be used now. It starts hidden.</summary>
sealed class ReadyGlow : Widget
{
    public ReadyGlow(float size)
    {
        Active = false;
        Size = size;
        IgnoresPointer = true;
        Intro = Motions.Pop;
        Children =
        [
            new Image("fx_glow", size * 1.25f) { Color = Theme.Gold },
            new Image("fx_rays", size * 1.3f) { Color = Color.Hex(0xfff3b0), Loop = Motions.Spin(5) },
        ];
    }
}
