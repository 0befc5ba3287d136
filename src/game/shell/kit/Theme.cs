namespace Zorblets.Game;

/// <summary>The colours and measures that every screen shares.</summary>
static class Theme
{
    public const float Border = 4, Radius = 18, Gap = 10;

    /// <summary>The heights of the main screen's two bars, between which the panels open.</summary>
    public const float TopBar = 92, BottomBar = 118;

    /// <summary>Nothing smaller can be read in a small window.</summary>
    public const float SmallestText = 15;

    /// <summary>The alpha of what cannot be used now.</summary>
    public const float Dimmed = 0.45f;

    public static readonly Color Ink = Color.Hex(0x2a1b3d);
    public static readonly Color Well = Color.Hex(0x1c1430);
    public static readonly Color Tray = Color.Hex(0x281f48);
    public static readonly Color Panel = Color.Hex(0x33285a);
    public static readonly Color Card = Color.Hex(0x463a78);
    public static readonly Color Button = Color.Hex(0x574a90);
    public static readonly Color Selected = Color.Hex(0xf0901e);
    public static readonly Color Confirm = Color.Hex(0x4cc552);
    public static readonly Color Info = Color.Hex(0x4a8fe0);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Danger = Color.Hex(0xff5d73);
    public static readonly Color QuietText = Color.Hex(0xc5bce8);
    public static readonly Color Gain = Color.Hex(0x99ff00);
    public static readonly Color Scrim = Well.WithAlpha(0.78f);

    /// <summary>Pales a pure colour, such as a rarity's, until words in it can be read on the dark surfaces.</summary>
    public static Color Legible(Color color) => color.Mix(Color.White, 0.35f);
}

/// <summary>The <see cref="Node.Order"/> of top-level widgets, from back to front.</summary>
static class Layer
{
    public const int Screen = 0, Panel = 10, Bars = 20, Overlay = 30, Card = 40, Message = 50, Video = 60, Fade = 70;
    public const int Notice = 75, Debug = 80;
}
