namespace Zorblets.Game;

/// <summary>A label that carries its own texts. Past Chinese they are not in the tables' order.</summary>
sealed class Language_Set : Component
{
    /// <summary>The label keeps its text and only takes the font.</summary>
    public bool JUSTFONT { get; init; }

    public string ENG { get; init; } = "";
    public string KOR { get; init; } = "";
    public string JAP { get; init; } = "";
    public string CHA { get; init; } = "";
    public string THI { get; init; } = "";
    public string IND { get; init; } = "";
    public string RUA { get; init; } = "";
    public string VIT { get; init; } = "";
    public string POR { get; init; } = "";
    public string GER { get; init; } = "";

    protected override void OnStart()
    {
        int code = Language.Current;
        if (!Language.Exists(code))
            return;
        var label = (Label)Node;
        label.Font = FontManager.Font_UI[code switch
        {
            Language.English => Language.English,
            < Language.ChineseTraditional => Language.Korean,
            _ => Language.ChineseTraditional,
        }];
        string[] texts = [ENG, KOR, JAP, CHA, THI, IND, RUA, VIT, POR, GER];
        if (!JUSTFONT)
            label.Text = texts[code] == "" ? ENG : texts[code];
    }
}
