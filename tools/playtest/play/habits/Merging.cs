namespace Zorblets.Playtest;

/// <summary>Hatches every egg. A pair fights better than what it merges into, so it merges only to make room.</summary>
sealed class Merging() : Habit(minutes: 0)
{
    const int MostMoves = 40;

    protected override bool IsWorthwhile => Timers.NowEgg > 0;

    /// <summary>Merges the lowest pair; false when there is none.</summary>
    public static bool MakeRoom(Hand hand) => Merge(hand, Lobby.BoardCreatures);

    protected override void Play()
    {
        Hand.ShowBoard();
        Note(Feature.AutoPlay, Game_Option.instance.Stream_Auto_Hatch > 0);
        // A pair of the top tiers becomes a team creature, which is worth more than both.
        Note(Feature.Merge, Merge(Hand, Lobby.BoardCreatures.Where(creature => creature.Tier >= Board.TopPlainTier)));
        for (int move = 0; move < MostMoves && Timers.NowEgg > 0; move++)
        {
            Hand.ShowBoard();
            if (Lobby.Can_Possible_Make())
                Note(Feature.Hatch, Hand.Press("Hatch"));
            else
                Note(Feature.Merge, MakeRoom(Hand));
        }
    }

    static bool Merge(Hand hand, IEnumerable<M_Merge> creatures)
    {
        var pair = creatures.GroupBy(creature => creature.Tier).Where(tier => tier.Count() > 1).MinBy(tier => tier.Key);
        if (pair?.ToArray() is not [var one, var other, ..])
            return false;
        int merges = Record.Total_Merge;
        hand.Drag(one.Node.Position, other.Node.Position);
        // Another creature, or a button, was in the way.
        if (Record.Total_Merge == merges)
            hand.Press("Sort");
        return Record.Total_Merge > merges;
    }
}
