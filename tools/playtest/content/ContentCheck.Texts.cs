namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    const int SkillNamesBase = RuleName.FirstSkill - 1;
    const int NoSkillName = RuleName.NoSkill;

    /// <summary>The texts that the rules and handlers ask for. A layout's own are checked by showing it.</summary>
    static readonly int[] RuleTexts =
    [
        1, 5, 11, 15, 23, 41, 45, 57, 60, 65, 103, .. Span(110, 114), 163, 165, 214, 215, 218, 227, 245, 250, 268, 269, 285,
        342, 382, 383, 397, .. Span(401, 415), .. Span(420, 424), .. Span(447, 450), 459, 469, 479, .. Span(490, 502), 511, 512,
        .. Span(520, 524), .. Span(526, 531), .. Span(533, 537), .. Span(570, 573), 575, 581, 587, 588, .. Span(601, 625),
        .. Span(643, 645), 647, 710, 806, 857, 912, 923, 949,
    ];

    static readonly int[] RuleNames = [RuleName.UnknownRune, .. Span(201, 227), NoSkillName];

    void CheckTexts()
    {
        CheckWords(tables.refLanguage, RuleTexts);
        CheckWords(tables.refDataText, RuleNames);
    }

    void CheckWords<TRow>(Table<TRow> table, int[] required) where TRow : TextRow
    {
        foreach (int id in required)
            At(table, id).Require(Holds(table, id), "is missing");
        foreach (var (id, row) in table)
        {
            // An empty cell would quietly show the English text in its place.
            foreach (int language in Enumerable.Range(0, Language.Count))
                At(table, id).Require(row.IsTranslated(language), $"has no {Language.Columns[language]}");
        }
    }
}
