namespace Zorblets.Playtest;

/// <summary>Turns the spare copies of reserves into soul stones while there are few of those, and once to try it.</summary>
sealed class Converting() : Habit(minutes: 10)
{
    static int Spare => Team.Owned.Except(Lobby.Index_ZB_Rare).FirstOrDefault(creature => Record.ZorbLet_Have[creature] > 0);

    protected override bool IsWorthwhile =>
        (Budget.IsShortOfSoulStones || !HasUsed(Feature.Conversion)) && Spare != CreatureIndex.None;

    protected override void Play()
    {
        int creature = Spare;
        Note(Feature.Conversion, Hand.Open(Panel.Book, BookPanel.CreaturesTab, Rules.Get_Rare_Solider(creature) - Rarity.Uncommon)
            && Hand.Press(Hand.Rows<BookCell>().Single(cell => cell.Numb == creature).OB_BOOK_INFOR)
            && Hand.Press(BookText.Convert));
    }
}
