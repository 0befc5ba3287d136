namespace Zorblets.Playtest;

/// <summary>One thing that the player does now and then. It may read the game's state, but changes it only by hand.</summary>
/// <param name="minutes">The least time between two turns.</param>
abstract class Habit(float minutes)
{
    double nextTurn;

    public required Hand Hand { get; init; }

    protected Player Player => Hand.Player;
    protected abstract bool IsWorthwhile { get; }

    public void TakeTurn()
    {
        if (Hand.Timeline.Seconds < nextTurn || !IsWorthwhile)
            return;
        Play();
        nextTurn = Hand.Timeline.Seconds + minutes * TimeSpan.SecondsPerMinute;
    }

    protected static bool IsDue(int timerSlot) => !Timers.BuffBool[timerSlot];

    protected abstract void Play();

    /// <summary>Reports the use of a feature that leaves no trace of its own in the record.</summary>
    protected void Note(Feature feature, bool wasUsed)
    {
        if (wasUsed)
            Hand.Timeline.Note(feature);
    }

    protected bool HasUsed(Feature feature) => Hand.Timeline.FirstUses.ContainsKey(feature);

    protected bool OpenCreature(int page, int slot) => Hand.Open(Panel.Team, page) && Hand.Press($"Slot {slot}");
}
