namespace Zorblets.Game;

/// <summary>One text in every language. In the file a line break is written as the two characters \n.</summary>
abstract class TextRow(CsvRow row)
{
    readonly string[] texts = [.. Enumerable.Range(1, Language.Count).Select(cell => row.Text(cell).Replace(@"\n", "\n"))];

    public string EN => texts[Language.English];
    public string KO => texts[Language.Korean];
    public string JP => texts[Language.Japanese];
    public string CN => texts[Language.ChineseSimplified];
    public string CN2 => texts[Language.ChineseTraditional];
    public string FR => texts[Language.French];
    public string SP => texts[Language.Spanish];
    public string GE => texts[Language.German];
    public string PO => texts[Language.Portuguese];
    public string RU => texts[Language.Russian];

    /// <summary>The text in a language, or in English where it has not been translated.</summary>
    public string In(int language) => IsTranslated(language) ? texts[language] : EN;

    public bool IsTranslated(int language) => !string.IsNullOrWhiteSpace(texts[language]);
}

sealed class RefLanguage(CsvRow row) : TextRow(row);

sealed class RefDataText(CsvRow row) : TextRow(row);
