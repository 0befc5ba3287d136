using System.Diagnostics.CodeAnalysis;

namespace Zorblets.Engine;

/// <summary>Outlined text with colour <see cref="Markup"/>. It shrinks to fit its room, after wrapping when it may.</summary>
public class Label(string text = "") : Widget
{
    const float InkShare = 0.17f;

    TextLayout? layout;
    // Null while the text is not laid out.
    (Vector2 Space, Anchor Align)? laidOutFor;

    public string Text { get; set => SetText(ref field, value); } = text;

    public float FontSize { get; set => SetText(ref field, value); } = 24;

    public Font Font { get; set => SetText(ref field, value); } = Font.Default;

    public bool Wrap { get; init; }

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size the text was last laid out at, after shrinking.</summary>
    public float ShownFontSize => IsLaidOut ? layout.FontSize : FontSize;

    /// <summary>The text overflows its room even at the smallest size.</summary>
    public bool Overflows => IsLaidOut && !layout.Fits;

    /// <summary>The text has a character that no installed font draws.</summary>
    public bool LacksGlyphs => IsLaidOut && layout.LacksGlyphs;

    [MemberNotNullWhen(true, nameof(layout))]
    bool IsLaidOut => laidOutFor is not null;

    public override string ToString() => $"\"{Text}\"";

    protected override Vector2 MeasureContent(Vector2 space)
    {
        layout ??= new();
        if (laidOutFor != (space, Align))
        {
            layout.Lay(Text, Font, FontSize, space, Wrap, Align.ToPoint().X);
            laidOutFor = (space, Align);
        }
        return layout.Size;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsLaidOut)
            return;
        var at = Area.Shrink(Padding).Place(layout.Size, Align.ToPoint()).Position;
        painter.Draw(layout, at, Color, OutlineColor, layout.FontSize * InkShare);
    }

    void SetText<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        layout?.Clear();
        laidOutFor = null;
        InvalidateLayout();
    }
}
