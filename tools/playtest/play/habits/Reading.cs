/*
 * Goes through the creature book and then the skin book, opens only the shelves with news, and
 * presses the gem button of each cell there.
 */
namespace Zorblets.Playtest;

/// <summary>Takes the gems for new entries of the two books.</summary>
sealed class Reading() : Habit(minutes: 6)
{
    protected override bool IsWorthwhile => Badges.HasNews(Panel.Book);

    protected override void Play()
    {
        Claim(BookPanel.CreaturesTab, Badges.Bool_RI_Book_Tap_zorblet);
        Claim(BookPanel.SkinsTab, Badges.Bool_RI_Book_Tap_skin);
    }

    /// <summary>
    /// An index into news is also the shelf's tab number, so both must keep the same order.
    /// </summary>
    void Claim(int book, bool[] news)
    {
        for (int shelf = 0; shelf < news.Length; shelf++)
        {
            if (!news[shelf] || !Hand.Open(Panel.Book, book, shelf))
                continue;
            foreach (var cell in Hand.Rows<BookCell>())
                Note(Feature.Book, Hand.Press(cell.OB_BOOK_GETGEM));
        }
    }
}
