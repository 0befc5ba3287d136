namespace Zorblets.Game;

/// <summary>The bar over a fighter's head. It reads the hit points as it is drawn, so it needs no frame step.</summary>
sealed class HpBar : Visual
{
    const float Thickness = 0.28f, Border = 0.06f;

    readonly Rect track;
    readonly Color color;

    public HpBar(float width, Color color)
    {
        track = new(new(-width / 2, -Thickness), new(width, Thickness));
        this.color = color;
        Order = BattleOrder.HpBar;
    }

    public Fighter? Owner { get; set; }

    public float Width => track.Width;

    protected override void Draw(Painter painter)
    {
        var full = track.Shrink(Border);
        painter.Fill(track, Thickness, Theme.Ink);
        painter.Fill(new(full.Position, new(full.Width * Owner!.X_SIZE, full.Height)), Thickness, color);
    }
}
