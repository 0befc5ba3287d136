namespace Zorblets.Game;

// The notice line and the trainer's speech.
public sealed partial class UIEF_W_Script
{
    const int DefeatLineChance = 20, WinLineChance = 50;

    public PassingLine OB_InforText_Up { get; } = new(seconds: 4)
    {
        Order = Layer.Message,
        Anchor = Anchor.Top,
        Margin = new Edges(24, 596, 24),
    };

    public PassingLine OB_InforText_Up_tr { get; } = new(seconds: 2)
    {
        Order = Layer.Panel - 1,
        Anchor = Anchor.TopLeft,
        Margin = new Edges(16, 344, 240),
    };

    /// <summary>Replaces the notice before it.</summary>
    public void TextUP(string text, Color color) => OB_InforText_Up.Say(text, color);

    /// <summary>Says that the board or a rune bag is full.</summary>
    public void TextUP_NoRoom() => TextUP(LobbyText.NoRoomNotice, Color.Red);

    public void TextUP_Trainer(string text) => OB_InforText_Up_tr.Say(text, Color.White);

    public void textup_skill(int creature)
    {
        string skill = Rules.Get_Skill_Name(Tables.refZorblet[creature].ZB_SP1_INDEX);
        Speak($"{Rules.Get_Name_Zorblet(creature)} '[0088FF]{skill}'[-]!!!");
    }

    public void textup_zb_return(int creature) => Speak($"{Rules.Get_Name_Zorblet(creature)} {Texts.Get(CardText.IsBack)}!");

    public void textup_trainer_defeat() => SpeakByChance(DefeatLineChance, Rules.Get_String_Int_Defeat_Text());

    public void textup_trainer_win() => SpeakByChance(WinLineChance, Rules.Get_String_Int_Win_Text());

    void SpeakByChance(int percent, int text)
    {
        if (Host.Random.Range(1, 101) <= percent)
            Speak(Texts.Get(text));
    }

    void Speak(string line)
    {
        if (Prefs.GetInt(PrefKey.TrainerSpeechOff) == 0)
            TextUP_Trainer(line);
    }
}
