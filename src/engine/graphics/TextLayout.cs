using System.Text;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>A text broken into lines at the largest size, up to the wanted one, that fits a space.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.22f, Baseline = 0.98f, SmallestSize = 8, Slack = 0.01f;
    const string NeverStartsALine = "、。，．！？：；）」』ーっッゃゅょャュョ…";

    readonly Letter[] letters;
    readonly List<Line> lines = [];
    readonly float alignment;
    Run[]? runs;

    /// <param name="alignment">0 sets the lines flush left, 1 flush right.</param>
    public TextLayout(string text, Font font, float size, Vector2 space, bool wrap, float alignment)
    {
        this.alignment = alignment;
        letters = [.. Markup.Read(text).Where(letter => letter.Character.Value != '\r')
            .Select(letter => new Letter(letter.Character, font.GlyphOf(letter.Character), letter.Color))];
        for (FontSize = size; ; FontSize--)
        {
            BreakLines(wrap ? space.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;
            Fits = Size.X <= space.X + Slack && Size.Y <= space.Y + FontSize * (LineHeight - 1) + Slack;
            if (Fits || FontSize <= SmallestSize)
                break;
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Fits { get; }

    public bool LacksGlyphs => letters.Any(letter => letter.Glyph.Id == 0 && !Rune.IsWhiteSpace(letter.Character));

    /// <summary>Stretches of one face and colour. Made when first drawn: a run without a window never needs them.</summary>
    public ReadOnlySpan<Run> Runs => runs ??= [.. lines.SelectMany(Shape)];

    public void Dispose()
    {
        foreach (var run in runs ?? [])
            run.Blob.Dispose();
    }

    void BreakLines(float maxWidth)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += letters[i].Glyph.Advance;
            if (width <= maxWidth + Slack / FontSize || lastBreak <= start || letters[i].IsSpace)
                continue;
            AddLine(start, lastBreak);
            (start, width) = (lastBreak, WidthOf(lastBreak, i + 1));
        }
        AddLine(start, letters.Length);
    }

    bool CanBreakBefore(int i) =>
        !letters[i].IsSpace
        && (letters[i - 1].IsSpace || letters[i - 1].IsIdeograph || letters[i].IsIdeograph || StartsPathPart(i))
        && !NeverStartsALine.Contains((char)letters[i].Character.Value);

    bool StartsPathPart(int i) => letters[i - 1].Character.Value is '/' or '\\' && Rune.IsLetter(letters[i].Character);

    void AddLine(int start, int end)
    {
        while (end > start && end < letters.Length && letters[end - 1].IsSpace)
            end--;
        lines.Add(new(start, end, WidthOf(start, end)));
    }

    float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return width;
    }

    IEnumerable<Run> Shape(Line line, int row)
    {
        float x = (Size.X - line.Width * FontSize) * alignment, y = (row * LineHeight + Baseline) * FontSize;
        using var builder = new SKTextBlobBuilder();
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = letters[start];
            for (end = start; end < line.End && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Color == first.Color;)
                end++;
            var buffer = builder.AllocateHorizontalRun(Font.Pen(first.Glyph.Face, FontSize), end - start, y);
            for (int i = start; i < end; i++)
            {
                buffer.Glyphs[i - start] = letters[i].Glyph.Id;
                buffer.Positions[i - start] = x;
                x += letters[i].Glyph.Advance * FontSize;
            }
            yield return new(builder.Build()!, first.Color);
        }
    }

    public readonly record struct Run(SKTextBlob Blob, Color? Color);

    readonly record struct Line(int Start, int End, float Width);

    readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color)
    {
        public bool IsSpace => Character.Value == ' ';

        /// <summary>Japanese and Chinese are written without spaces and may break between any two characters.</summary>
        public bool IsIdeograph => Character.Value is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
    }
}
