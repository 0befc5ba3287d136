namespace Zorblets.Playtest;

/// <summary>Turns the spare copies of rare reserves into soul stones while there are few of those.</summary>
sealed class Converting() : Habit(minutes: 10)
{
    const int EnoughStones = 250, RareShelf = 1;

    static int Spare => Team.Owned.FirstOrDefault(creature => !Team.Keeps(creature) && Record.ZorbLet_Have[creature] > 0);

    protected override bool IsWorthwhile => Lobby.SOULSTONE < EnoughStones && Spare != CreatureIndex.None;

    protected override void Play()
    {
        int creature = Spare;
        Note(Feature.Conversion, Hand.Open(Panel.Book, BookPanel.CreaturesTab, RareShelf)
            && Hand.Press(Hand.Rows<BookCell>().Single(cell => cell.Numb == creature).OB_BOOK_INFOR)
            && Hand.Press(BookText.Convert));
    }
}
