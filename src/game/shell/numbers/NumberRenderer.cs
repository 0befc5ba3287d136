namespace Zorblets.Game;

/// <summary>Something that shows a whole number.</summary>
interface IText
{
    void SetTextData(int value);
}

/// <summary>
/// A number in the world, centred on its position. A battle makes dozens a second, so it is one object that draws its own
/// digits and holds no text.
/// </summary>
/// <param name="height">Of a digit, in world units.</param>
abstract class NumberRenderer(float height) : Visual, IText
{
    // Shares of the height. Digits stand closer than they are wide, so that their outlines join.
    protected const float Advance = 0.62f;
    const float DigitWidth = 0.75f, IconSize = 0.9f;

    static readonly string[] Digits = [.. Enumerable.Range(0, 10).Select(digit => $"digit_{digit}")];

    public Color Color { get; init; } = Color.White;

    /// <summary>A picture before the number, such as a coin, in its own colours.</summary>
    public string? Icon { get; init; }

    /// <summary>Puts a plus sign before the number.</summary>
    public bool Plus { get; init; }

    /// <summary>The number that the digits spell.</summary>
    public int Shown { get; protected set; }

    /// <summary>Whether the thousands mark follows the digits.</summary>
    public bool OB_K { get; protected set; }

    public virtual Color UnitsColor => Color;

    public abstract void SetTextData(int value);

    protected static int LengthOf(int value) => value < 10 ? 1 : 1 + LengthOf(value / 10);

    // A recycled number must not keep the mark of its last value.
    protected override void OnShown() => OB_K = false;

    protected override void Draw(Painter painter)
    {
        int length = LengthOf(Shown);
        float step = height * Advance;
        float x = (length + (OB_K ? 1 : 0) + (Plus ? 1 : 0) - 1) * step / 2;
        if (OB_K)
            Put("digit_k", Color);
        for (int i = 0, rest = Shown; i < length; i++, rest /= 10)
            Put(Digits[rest % 10], i == 0 ? UnitsColor : Color);
        if (Plus)
            Put("digit_plus", Color);
        if (Icon is not null && Host.Sprites.Find(Icon) is { } icon)
            painter.Draw(icon, Around(x - height * (IconSize - Advance) / 2, new(height * IconSize)), Color.White);

        void Put(string sprite, Color color)
        {
            painter.Draw(Host.Sprites.Find(sprite)!, Around(x, new(height * DigitWidth, height)), color);
            x -= step;
        }
    }

    static Rect Around(float x, Vector2 size) => new(new Vector2(x, 0) - size / 2, size);
}
