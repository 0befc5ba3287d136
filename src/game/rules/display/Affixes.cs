namespace Zorblets.Game;

/// <summary>What stands before and after a number when it is shown.</summary>
readonly record struct Affixes(string Prefix, string Suffix)
{
    public static Affixes None => new("", "");
    public static Affixes Plus => new("+", "");
    public static Affixes Percent => new("", "%");
    public static Affixes PlusPercent => new("+", "%");
    public static Affixes MinusPercent => new("-", "%");
    public static Affixes Seconds => new("", $" {Rules.Get_String_Sec()}");

    /// <summary>Zero takes no minus sign.</summary>
    public string Around<T>(T value) => FormattableString.Invariant($"{value}") switch
    {
        "0" when Prefix == "-" => $"0{Suffix}",
        var number => $"{Prefix}{number}{Suffix}",
    };
}

/// <summary>The stat that an <see cref="Ability"/> raises, and the element it raises it for.</summary>
readonly record struct AbilityWords(string Stat, string Element);

readonly record struct AbilityText(string Name, string Prefix, string Suffix);

readonly record struct ArtifactText(string Name, string Description, string Prefix, string Suffix);
