using System.Text;
using SkiaSharp;

namespace Zorblets.Engine;

/// <param name="Advance">In multiples of the font size.</param>
sealed record Glyph(Rune Character, SKTypeface Face, ushort Id, float Advance);

/// <summary>Bold system fonts in order of preference. A character that none of them has comes from any that does.</summary>
public sealed class Font(params string[] families)
{
    const float ReferenceSize = 128;
    const int DenseFaceGlyphs = 10_000;

    static readonly Dictionary<SKTypeface, SKFont> Pens = [];

    readonly Dictionary<Rune, Glyph> glyphs = [];

    /// <summary>The font of labels that are given none.</summary>
    public static Font Default { get; set; } = new();

    SKTypeface[] Faces => field ??=
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()];

    /// <summary>Unhinted, so that text measures the same at every window size.</summary>
    internal static SKFont Pen(SKTypeface face, float size)
    {
        if (!Pens.TryGetValue(face, out var pen))
        {
            // Letters are thickened to stand up to their outline; a face of many thousand dense characters would clog.
            bool embolden = face.GlyphCount < DenseFaceGlyphs;
            Pens[face] = pen =
                new(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = embolden };
        }
        pen.Size = size;
        return pen;
    }

    internal Glyph GlyphOf(Rune character) =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Load(character.Value);

    Glyph Load(int character)
    {
        var face = Faces.FirstOrDefault(face => Pen(face, ReferenceSize).ContainsGlyph(character))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character)
            ?? SKTypeface.Default;
        var pen = Pen(face, ReferenceSize);
        ushort id = pen.GetGlyph(character);
        return new(new(character), face, id, pen.MeasureText([id]) / ReferenceSize);
    }
}
