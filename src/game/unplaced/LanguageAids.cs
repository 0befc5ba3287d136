/*
 * Helps to try out languages: one component returns sample words, the other writes a chosen
 * language into the preferences as it is created.
 */
namespace Zorblets.Game;

/// <summary>Sample texts for trying a font.</summary>
sealed class Language_Core : Component
{
    public static Language_Core instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Keeps the digits after the T, so "T001" in English gives "TEST001".
    /// </summary>
    public string OutText(string codenum) => codenum is "T001" or "T002" ? Word + codenum[1..] : "Error _001";

    static string Word => Language.Current switch
    {
        Language.Korean => "테스트",
        Language.Japanese => "テスト",
        Language.ChineseSimplified => "测试",
        _ => "TEST",
    };
}

/// <summary>Forces a language on the scene it is put in.</summary>
sealed class Language_Test : Component
{
    /// <summary>
    /// The position of each member is the number stored as the language, so their order matters.
    /// </summary>
    public enum TestMode_Language
    {
        English,
        Korean,
        Janpan,
        Chianese,
    }

    public bool TestMode { get; init; }
    public TestMode_Language Language_ { get; init; }

    protected override void OnCreate()
    {
        if (TestMode)
            Prefs.SetInt(PrefKey.Language, (int)Language_);
    }
}
