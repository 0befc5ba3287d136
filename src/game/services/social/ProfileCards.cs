/*
 * Builds the two screens from standings that may still be loading. Build puts up a card with an
 * empty list of fixed height, so the screen opens without waiting for the disk. The WaitingCard
 * attached to it waits for the task and then runs its fill action, which turns the finished
 * standings into rows.
 */
namespace Zorblets.Game;

/// <summary>The leaderboard and achievement screens of <see cref="LocalGameServices"/>.</summary>
static class ProfileCards
{
    const int PlacesShown = 3, LevelsPerAchievement = 5;
    const float BoardsHeight = 830, AchievementsHeight = 640;

    // In the order of Leaderboard.
    static readonly (string Picture, int Title)[] Boards =
    [
        ("icon_power", SocialText.TeamPower), ("exp", SocialText.PlayerLevel), ("icon_battle", SocialText.BestStage),
        (Icon.Ticket(0), SocialText.Exploration), (Icon.Ticket(1), SocialText.Golem), (Icon.Ticket(2), SocialText.Ancient),
        (Icon.Ticket(4), SocialText.Tower),
    ];

    /// <summary>
    /// Zip pairs identifiers with Boards by position, so the settings must list them in the same
    /// order, and an identifier past the end of Boards gets no row. With a board given, only its
    /// row is left.
    /// </summary>
    public static Widget Leaderboards(Task<Standings> standings, string? only) =>
        Build(SocialText.Leaderboards, BoardsHeight, standings, all => SocialManager.instance.A_Rank.Zip(Boards)
            .Where(board => only is null || board.First == only)
            .Select(board => BoardRow(all, board.First, board.Second.Picture, board.Second.Title)));

    /// <summary>
    /// An achievement's position in A_Achieve picks its picture, title and level, so reordering the
    /// settings changes what each row says.
    /// </summary>
    public static Widget Achievements(Task<Standings> standings) =>
        Build(SocialText.Achievements, AchievementsHeight, standings, all => SocialManager.instance.A_Achieve
            .Select((id, number) => AchievementRow(number, all.Own.Achievements.TryGetValue(id, out var day) ? day : null)));

    static Card Build(int heading, float height, Task<Standings> standings, Func<Standings, IEnumerable<Widget>> rows)
    {
        var list = new Widget { Width = Length.Fill, Height = height };
        // The rows are built inside this action, not before, because standings.Result would block
        // while the files are being read.
        var card = new WaitingCard(standings, () => list.Add(new ListTray(rows(standings.Result)))) { ClosesOnBack = true };
        return new Card(Texts.Get(heading), list, new TextButton(Texts.Get(CommonText.Close), card.DesThis)).With(card);
    }

    static ListRow BoardRow(Standings standings, string board, string picture, int title)
    {
        // Shows the first three places and the player's own, wherever it is: a player in seventh
        // place sees 1, 2, 3 and 7. Profiles are records whose dictionaries compare by reference,
        // so another profile with the same name is not taken for the player's. With no scores at
        // all, a single line says so.
        var places = standings.On(board).Index()
            .Where(place => place.Index < PlacesShown || place.Item == standings.Own)
            .Select(place => Place(place.Index + 1, place.Item.Name, place.Item.Scores[board], place.Item == standings.Own))
            .DefaultIfEmpty<Widget>(Text.Quiet(Texts.Get(SocialText.NoScore)));
        return new ListRow(new IconFrame(picture, 82), new Details([Text.Title(Texts.Get(title)), .. places]));
    }

    static Row Place(int rank, string name, long score, bool own) => new Row
    {
        Width = Length.Fill,
        Children =
        [
            new Details(new Text($"{rank}. {name}", 20) { Color = own ? Theme.Gain : Theme.QuietText }),
            new Text(Rules.Get_String_Number_Gold(score), 24) { Color = Theme.Gold },
        ],
    };

    static ListRow AchievementRow(int number, DateOnly? earned)
    {
        // Number 0 shows honor_1 and asks for level 5; number 1 shows honor_4 and asks for level
        // 10.
        var medal = new IconFrame($"honor_{1 + number * 3}", 90);
        medal.SetColor(earned is null ? Theme.Well : Theme.Gold);
        medal.Icon.Alpha = earned is null ? Theme.Dimmed : 1;
        var details = new Details(
            Text.Title(Texts.Get(SocialText.FirstAchievement + number)),
            Text.Quiet(Texts.Format(SocialText.ReachLevel, (number + 1) * LevelsPerAchievement)));
        var state = new Column { Width = 110, Gap = 2, Children = [new Image(earned is null ? "icon_lock" : "icon_check", 44)] };
        // Only an earned achievement has a day, written as year, month, day.
        if (earned is { } day)
            state.Add(new Text($"{day:O}", 16) { Color = Theme.QuietText });
        return new ListRow(medal, details, state);
    }

    /// <summary>A card that is filled when its content has been read.</summary>
    sealed class WaitingCard(Task reading, Action fill) : GateCard
    {
        protected override void OnStart()
        {
            base.OnStart();
            Run(Wait_Content());
        }

        IEnumerator<Wait> Wait_Content()
        {
            // LocalGameServices turns a disk error into empty standings, so the card is still
            // filled, with rows that show no score and nothing earned.
            yield return Wait.For(reading);
            fill();
        }
    }
}
