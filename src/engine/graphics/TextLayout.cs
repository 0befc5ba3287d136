using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>
/// A text broken into lines at the largest size, up to the wanted one, that fits a space. A label lays each of its texts out
/// in the same one, since a caption such as a hit point count changes at almost every frame of a fight.
/// </summary>
sealed class TextLayout
{
    const float LineHeight = 1.22f, Baseline = 0.98f, SmallestSize = 8, Slack = 0.01f;
    const string NeverStartsALine = "、。，．！？：；）」』ーっッゃゅょャュョ…";
    const string NeverEndsALine = "（「『【";

    static readonly SKTextBlobBuilder Builder = new();

    readonly List<Letter> letters = [];
    readonly List<Line> lines = new(1);
    readonly List<Run> runs = [];
    float alignment;
    bool isShaped;

    /// <summary>Forgets the last text and lays out this one.</summary>
    /// <param name="alignment">0 sets the lines flush left, 1 flush right.</param>
    public void Lay(string text, Font font, float size, Vector2 space, bool wrap, float alignment)
    {
        Clear();
        this.alignment = alignment;
        letters.Clear();
        foreach (var (character, color) in Markup.Read(text))
        {
            if (character.Value != '\r')
                letters.Add(new(font.GlyphOf(character), color));
        }
        for (FontSize = size; ; FontSize--)
        {
            BreakLines(wrap ? space.X / FontSize : float.PositiveInfinity);
            float widest = 0;
            foreach (var line in lines)
                widest = Math.Max(widest, line.Width);
            Size = new Vector2(widest, lines.Count * LineHeight) * FontSize;
            Fits = Size.X <= space.X + Slack && Size.Y <= space.Y + FontSize * (LineHeight - 1) + Slack;
            if (Fits || FontSize <= SmallestSize)
                break;
        }
    }

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Fits { get; private set; }

    public bool LacksGlyphs => letters.Any(letter => letter.Glyph.Id == 0 && !Rune.IsWhiteSpace(letter.Character));

    /// <summary>Stretches of one face and colour. Made when first drawn: a run without a window never needs them.</summary>
    public ReadOnlySpan<Run> Runs
    {
        get
        {
            if (!isShaped)
                Shape();
            return CollectionsMarshal.AsSpan(runs);
        }
    }

    /// <summary>Frees the shaped runs at once, rather than when they are collected.</summary>
    public void Clear()
    {
        foreach (var run in CollectionsMarshal.AsSpan(runs))
            run.Blob.Dispose();
        runs.Clear();
        isShaped = false;
    }

    void BreakLines(float maxWidth)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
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
        AddLine(start, letters.Count);
    }

    bool CanBreakBefore(int i) =>
        !letters[i].IsSpace
        && (letters[i - 1].IsSpace || letters[i - 1].IsIdeograph || letters[i].IsIdeograph || StartsPathPart(i))
        && !NeverStartsALine.Contains((char)letters[i].Character.Value)
        && !NeverEndsALine.Contains((char)letters[i - 1].Character.Value)
        && !EndsANumber(i)
        && !FollowsAOneLetterWord(i);

    /// <summary>A number stays with the counter or unit written after it: 1体目, 10分, 3个.</summary>
    bool EndsANumber(int i) => Rune.IsDigit(letters[i - 1].Character) && letters[i].IsIdeograph;

    /// <summary>A word of one letter, like "и", "в" or "a", goes to the next line with the word it belongs to.</summary>
    bool FollowsAOneLetterWord(int i) =>
        i >= 2 && letters[i - 1].IsSpace && Rune.IsLetterOrDigit(letters[i - 2].Character) && (i == 2 || letters[i - 3].IsSpace);

    bool StartsPathPart(int i) => letters[i - 1].Character.Value is '/' or '\\' && Rune.IsLetter(letters[i].Character);

    void AddLine(int start, int end)
    {
        while (end > start && end < letters.Count && letters[end - 1].IsSpace)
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

    void Shape()
    {
        for (int row = 0; row < lines.Count; row++)
            Shape(lines[row], row);
        isShaped = true;
    }

    void Shape(Line line, int row)
    {
        float x = (Size.X - line.Width * FontSize) * alignment, y = (row * LineHeight + Baseline) * FontSize;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = letters[start];
            for (end = start; end < line.End && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Color == first.Color;)
                end++;
            var buffer = Builder.AllocateRawHorizontalRun(Font.Pen(first.Glyph.Face, FontSize), end - start, y);
            for (int i = start; i < end; i++)
            {
                buffer.Glyphs[i - start] = letters[i].Glyph.Id;
                buffer.Positions[i - start] = x;
                x += letters[i].Glyph.Advance * FontSize;
            }
            runs.Add(new(Builder.Build()!, first.Color is { } rgb ? Color.Hex(rgb) : null));
        }
    }

    public readonly record struct Run(SKTextBlob Blob, Color? Color);

    readonly record struct Line(int Start, int End, float Width);

    readonly record struct Letter(Glyph Glyph, int? Color)
    {
        public Rune Character => Glyph.Character;

        public bool IsSpace => Character.Value == ' ';

        /// <summary>Japanese and Chinese are written without spaces and may break between any two characters.</summary>
        public bool IsIdeograph => Character.Value is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
    }
}
