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

    public static string Strip(string text) => string.Concat(Read(text).Select(letter => letter.Character));

    /// <summary>Each character with its colour as 0xRRGGBB; null is the label's own.</summary>
    internal static IEnumerable<(Rune Character, int? Color)> Read(string text)
    {
        Stack<int>? colors = null;
        for (int at = 0; at < text.Length;)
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
                yield return (character, colors?.Count > 0 ? colors.Peek() : null);
            }
        }
    }

    static int? ColorTag(ReadOnlySpan<char> text) =>
        text is ['[', _, _, _, _, _, _, ']', ..] && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out int rgb)
            ? rgb
            : null;
}
