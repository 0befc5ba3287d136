namespace Zorblets.Game;

/// <summary>Words the <see cref="Label"/> it is put on, once, as the scene starts.</summary>
abstract class SceneLabel : Component
{
    protected abstract string Wording();

    protected override void OnStart() => SetUI_LABEL();

    void SetUI_LABEL() => ((Label)Node).Text = Wording();
}

sealed class Label_Version : SceneLabel
{
    protected override string Wording() => "V " + Prefs.GetString(PrefKey.Version);
}

/// <summary>The game's name for those who may not read the logo's letters.</summary>
sealed class Label_Tittle : SceneLabel
{
    public static bool IsNeeded => Language.Current is Language.Korean or Language.Japanese or Language.ChineseSimplified;

    protected override string Wording() => IsNeeded ? Texts.Get(ShellText.GameName) : "";
}

sealed class TipText : SceneLabel
{
    protected override string Wording() => Texts.Get(Host.Random.Range(ShellText.FirstTip, ShellText.LastTip + 1));
}
