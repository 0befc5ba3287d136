/*
 * Plays an effect at the pointer and shows the trainer's spoken lines for a battle scene. A
 * derived class supplies the height of the speech and the ids of the win and defeat lines.
 * OnCreate hangs the speech line on the scene's node, and every spoken line ends in
 * TextUP_Trainer.
 */
namespace Zorblets.Game;

/// <summary>The feedback that every scene with a battle has: an effect under the pointer, and the trainer's speech.</summary>
abstract class SceneFeedback : Component
{
    const int DefeatLineChance = 20, WinLineChance = 50;

    public IReadOnlyList<Template> UI_EFFECT { get; } = [UiEffects.Click];

    public PassingLine OB_InforText_Up_tr { get; } = new(seconds: 2) { Order = Layer.Panel - 1, Anchor = Anchor.TopLeft };

    protected abstract float SpeechTop { get; }

    // Text ids.
    protected abstract int DefeatLine { get; }
    protected abstract int WinLine { get; }

    static bool MaySpeak => Prefs.GetInt(PrefKey.TrainerSpeechOff) == 0;

    /// <summary>Leaves an effect where the pointer is.</summary>
    public void Make_UI_Effect(int n = 0)
    {
        var effect = UI_EFFECT[n]();
        // Spawned positions count from the middle of the screen, so a pointer at half the screen
        // size gives zero.
        effect.Position = Host.Input.Pointer - Host.Director.Screen / 2;
        effect.Order = Layer.Message;
        Host.Director.Spawn(effect);
    }

    /// <summary>
    /// Shows the text even when speech is switched off; MaySpeak is checked by Speak and
    /// SpeakByChance, not here.
    /// </summary>
    public void TextUP_Trainer(string text) => OB_InforText_Up_tr.Say(text, Color.White);

    public void textup_skill(int creature)
    {
        string skill = Rules.Get_Skill_Name(Tables.refZorblet[creature].ZB_SP1_INDEX);
        Speak($"{Rules.Get_Name_Zorblet(creature)} '[0088FF]{skill}'[-]!!!");
    }

    public void textup_zb_return(int creature) => Speak($"{Rules.Get_Name_Zorblet(creature)} {Texts.Get(CardText.IsBack)}!");

    public void textup_trainer_defeat() => SpeakByChance(DefeatLineChance, DefeatLine);

    public void textup_trainer_win() => SpeakByChance(WinLineChance, WinLine);

    protected override void OnCreate()
    {
        OB_InforText_Up_tr.Margin = new Edges(16, SpeechTop, 240);
        Node.Add(OB_InforText_Up_tr);
    }

    void SpeakByChance(int percent, int text)
    {
        // MaySpeak is tested first, so a silenced trainer draws no random number.
        if (MaySpeak && Host.Random.Range(1, 101) <= percent)
            TextUP_Trainer(Texts.Get(text));
    }

    void Speak(string line)
    {
        if (MaySpeak)
            TextUP_Trainer(line);
    }
}
