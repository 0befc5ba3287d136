using System.Globalization;
using System.Text;

namespace Zorblets.Engine;

/// <summary>
/// Colour mark-up: "[99ff00]" colours what follows and "[-]" returns to the colour before. Other brackets are text.
/// </summary>
public static class Markup
{
    const string End = "[-]";
    const int TagLength = 8;

    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        Span<char> units = stackalloc char[2];
        foreach (var (character, _) in Read(text))
            plain.Append(units[..character.EncodeToUtf16(units)]);
        return plain.ToString();
    }

    /// <summary>Each character with its colour as 0xRRGGBB; null is the label's own.</summary>
    internal static Letters Read(string text) => new(text);

    /// <summary>Read without an allocation, since labels lay their texts out again as they change in play.</summary>
    internal struct Letters(string text)
    {
        Stack<int>? colors;
        int at;

        public (Rune Character, int? Color) Current { get; private set; }

        public readonly Letters GetEnumerator() => this;

        public bool MoveNext()
        {
            while (at < text.Length)
            {
                if (text.AsSpan(at).StartsWith(End))
                {
                    colors?.TryPop(out _);
                    at += End.Length;
                }
                else if (ColorTag(text.AsSpan(at)) is { } color)
                {
                    (colors ??= []).Push(color);
                    at += TagLength;
                }
                else
                {
                    Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out int length);
                    at += length;
                    Current = (character, colors?.Count > 0 ? colors.Peek() : null);
                    return true;
                }
            }
            return false;
        }
    }

    static int? ColorTag(ReadOnlySpan<char> text) =>
        text is ['[', _, _, _, _, _, _, ']', ..] && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out int rgb)
            ? rgb
            : null;
}
