namespace Zorblets.Game;

/// <summary>Words in the player's language.</summary>
public static class Texts
{
    public static string Get(int id) => Tables.GetLanguageData(id);

    /// <summary>A text with "{0}", "{1}"... filled in, so that each language chooses its own word order.</summary>
    public static string Format(int id, params ReadOnlySpan<object?> values) => string.Format(Get(id), values);

    public static string Name(int id) => Tables.GetData_Name(id);
}

/// <summary>The words that many screens share.</summary>
public static class CommonText
{
    public const int Ok = 1020, Cancel = 1021, Close = 1022, Yes = 1023, No = 1024, Upgrade = 1025, Buy = 1026, Claim = 1027;
    public const int Max = 1028, Free = 1029, Equip = 1030, Equipped = 1031, Claimed = 1032, New = 1033, LevelUp = 1034;
}
