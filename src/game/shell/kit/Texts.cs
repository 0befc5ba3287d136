using System.Globalization;

namespace Zorblets.Game;

/// <summary>Words in the player's language.</summary>
static class Texts
{
    public static string Get(int id) => Tables.GetLanguageData(id);

    /// <summary>A text with "{0}", "{1}"... filled in, so that each language chooses its own word order.</summary>
    /// <remarks>Numbers are written as everywhere else in the game, whatever the computer's language is.</remarks>
    public static string Format(int id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), values);

    /// <summary>
    /// The ending of a place in a ranking. A language with one ending gives just that; English gives four, divided by '|'.
    /// </summary>
    public static string OrdinalEnding(int id, int place)
    {
        string[] endings = Get(id).Split('|');
        bool isIrregular = place % 10 is >= 1 and <= 3 && place % 100 is < 11 or > 13;
        return isIrregular && place % 10 < endings.Length ? endings[place % 10 - 1] : endings[^1];
    }

    public static string Name(int id) => Tables.GetData_Name(id);
}

/// <summary>The words that many screens share.</summary>
static class CommonText
{
    public const int Ok = 1020, Cancel = 1021, Close = 1022, Yes = 1023, No = 1024, Upgrade = 1025, Buy = 1026, Claim = 1027;
    public const int Max = 1028, Free = 1029, Equip = 1030, Equipped = 1031, Claimed = 1032, New = 1033, LevelUp = 1034;
}
