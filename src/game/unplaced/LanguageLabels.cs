namespace Zorblets.Game;

/// <summary>Gives its label a text and the language's font, once, when it starts.</summary>
abstract class LanguageLabel : Component
{
    protected abstract string Words { get; }

    protected override void OnStart()
    {
        var label = (Label)Node;
        label.Font = FontManager.Current;
        label.Text = Words;
    }
}

class Language_Csv_Data : LanguageLabel
{
    public required int CSVNUM { get; init; }

    protected override string Words => Texts.Get(CSVNUM);
}

sealed class Language_Set_Csv : Language_Csv_Data;

sealed class Language_Set_Csv_InGame : Language_Csv_Data;

/// <summary>A text between a fixed front and back.</summary>
sealed class Set_Csv_Added : Language_Csv_Data
{
    public string FOR { get; init; } = "";
    public string BAC { get; init; } = "";

    protected override string Words => FOR + base.Words + BAC;
}

/// <summary>Two texts, with fixed words before, between and after them.</summary>
sealed class Language_Set_Csv_mix : LanguageLabel
{
    public string F_STRING { get; init; } = "";
    public required int F_CSV { get; init; }
    public string M_STRING { get; init; } = "";
    public required int B_CSV { get; init; }
    public string B_STRING { get; init; } = "";

    protected override string Words => F_STRING + Texts.Get(F_CSV) + M_STRING + Texts.Get(B_CSV) + B_STRING;
}

/// <summary>Shows the one of its objects that belongs to the player's language.</summary>
sealed class Language_Active_Ob : Component
{
    /// <summary>By language code.</summary>
    public required IReadOnlyList<Node> OB_ACTIVE { get; init; }

    protected override void OnStart() => OB_ACTIVE.ShowOnly(Tables.GetLanguage_Int(Language.Current));
}
