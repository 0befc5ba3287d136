namespace Zorblets.Game;

// The notice line and the trainer's speech.
sealed partial class UIEF_W_Script
{
    public PassingLine OB_InforText_Up { get; } = new(seconds: 4)
    {
        // Under the cards: a level-up closes the panel, and the line-up notice would lie across its picture.
        Order = Layer.Card - 1,
        Anchor = Anchor.Top,
        Margin = new Edges(24, 596, 24),
    };

    protected override float SpeechTop => 344;
    protected override int DefeatLine => Rules.Get_String_Int_Defeat_Text();
    protected override int WinLine => Rules.Get_String_Int_Win_Text();

    /// <summary>Replaces the notice before it.</summary>
    public void TextUP(string text, Color color) => OB_InforText_Up.Say(text, color);

    /// <summary>Says that the board or a rune bag is full.</summary>
    public void TextUP_NoRoom() => TextUP(LobbyText.NoRoomNotice, Color.Red);
}
