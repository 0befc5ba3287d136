using System.Globalization;

namespace Zorblets.Game;

/// <summary>The language codes: the values of <see cref="PrefKey.Language"/> and the order of the text columns.</summary>
static class Language
{
    public const int English = 0;
    public const int Korean = 1;
    public const int Japanese = 2;
    public const int ChineseSimplified = 3;
    public const int ChineseTraditional = 4;
    public const int French = 5;
    public const int Spanish = 6;
    public const int German = 7;
    public const int Portuguese = 8;
    public const int Russian = 9;
    public const int Count = 10;

    /// <summary>The headers of the text tables' language columns, by code.</summary>
    public static readonly string[] Columns = ["EN", "KO", "JP", "CN", "CN2", "FR", "SP", "GE", "PO", "RU"];

    public static int Current => Prefs.GetInt(PrefKey.Language);

    public static bool Exists(int code) => code is >= 0 and < Count;

    /// <summary>The code for a system language; English for one the game does not speak.</summary>
    public static int Of(CultureInfo locale) => locale.Name.Split('-') switch
    {
        ["ko", ..] => Korean,
        ["ja", ..] => Japanese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        ["fr", ..] => French,
        ["es", ..] => Spanish,
        ["de", ..] => German,
        ["pt", ..] => Portuguese,
        ["ru", ..] => Russian,
        _ => English,
    };
}
