/*
 * Keeps colours as floats that nothing clamps while they are made or blended; channels are only
 * forced into range when ToSkia turns them into bytes.
 */
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// All four channels are 0: default bypasses the constructor, so A does not get its default of
    /// 1.
    /// </summary>
    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    /// <summary>
    /// Green is 235/255 and blue 4/255.
    /// </summary>
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends towards another colour, keeping this one's alpha.</summary>
    public Color Mix(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), A);

    /// <summary>
    /// The extra alpha multiplies A before clamping, so 0.5 on a half-transparent colour gives
    /// 0.25, byte 64.
    /// </summary>
    internal SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 gives 128, not 127.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
