namespace Zorblets.Game;

/// <summary>The font of each language. They differ in whose shapes the shared Chinese characters take.</summary>
sealed class FontManager : Component
{
    const string Letters = "Comfortaa";

    static readonly Font Western = new(Letters, "Noto Sans CJK SC");

    public static FontManager Instance { get; private set; } = null!;

    /// <summary>By language code.</summary>
    public static IReadOnlyList<Font> Font_UI { get; } =
    [
        Western, new(Letters, "Noto Sans CJK KR"), new(Letters, "Noto Sans CJK JP"), Western, new(Letters, "Noto Sans CJK TC"),
        Western, Western, Western, Western, Western,
    ];

    public static Font Current => Font_UI.ElementAtOrDefault(Prefs.GetInt(PrefKey.Language)) ?? Western;

    protected override void OnCreate() => Instance = this;
}
