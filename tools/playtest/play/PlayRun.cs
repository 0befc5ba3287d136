/*
 * Drives a whole game on a new machine and returns its Timeline. Sensible and HandsOff share Play
 * and differ only in the habits that they build around its hand. Play alternates a short wait with
 * a turn for each habit, and the habit itself decides whether its turn is due. The hand's waits
 * move the game on and also sample the timeline.
 */
namespace Zorblets.Playtest;

/// <summary>Plays a new game from its first launch.</summary>
static class PlayRun
{
    // The slowest rate that the game is made for, and half the work.
    public const float FrameTime = 1 / 30f;

    const float LaunchSeconds = 120, GlanceSeconds = 2;

    /// <summary>A player that plays every system and takes no products.</summary>
    public static Timeline Sensible(int seed, TimeSpan length) => Play(seed, length, hand =>
    [
        new QuickQuesting { Hand = hand },
        new Merging { Hand = hand },
        new Fighting { Hand = hand },
        new ChestOpening { Hand = hand },
        new Questing { Hand = hand },
        new CheckingIn { Hand = hand },
        new Researching { Hand = hand },
        new Unpacking { Hand = hand },
        new Recruiting { Hand = hand },
        new Evolving { Hand = hand },
        new SlotBuying { Hand = hand },
        new LiningUp { Hand = hand },
        new Levelling { Hand = hand },
        new TierLevelling { Hand = hand },
        new StoneSpending { Hand = hand },
        new RuneFitting { Hand = hand },
        new GiftTaking { Hand = hand },
        new SkinDrawing { Hand = hand },
        new Dressing { Hand = hand },
        new Arming { Hand = hand },
        new CharmCollecting { Hand = hand },
        new ArtifactDrawing { Hand = hand },
        new MagicShopping { Hand = hand },
        new Mining { Hand = hand },
        new Reading { Hand = hand },
        new Converting { Hand = hand },
        new Collecting { Hand = hand },
        new TicketFetching { Hand = hand },
        .. Mode.All.Select(mode => new Adventuring(mode) { Hand = hand }),
        new Returning { Hand = hand },
    ]);

    /// <summary>A player that never presses anything.</summary>
    public static Timeline HandsOff(int seed, TimeSpan length) => Play(seed, length, _ => []);

    /// <summary>
    /// The habits come from a function because they need the hand, which exists only once the
    /// player and the timeline do.
    /// </summary>
    static Timeline Play(int seed, TimeSpan length, Func<Hand, Habit[]> habitsOf)
    {
        using var player = new Player(new Machine(seed)) { FrameTime = FrameTime };
        var timeline = new Timeline(player.Machine);
        var hand = new Hand(player, timeline);
        var habits = habitsOf(hand);
        try
        {
            player.WaitForScene(SceneName.GamePlay, LaunchSeconds);
            // The length is checked only between rounds, so a run can go past it by the time that
            // one round of habits takes.
            while (timeline.Seconds < length.TotalSeconds)
            {
                // This wait moves the clock even when no habit acts; without it a hands-off run
                // would never end.
                hand.Wait(GlanceSeconds);
                // List order is priority: a habit sees the purse and the tickets as the ones
                // before it left them.
                foreach (var habit in habits)
                    habit.TakeTurn();
            }
            // Ends by starting the game again from what it stored, so a save that does not load
            // clean fails the run.
            player.Relaunch();
            player.RequireLoadedClean();
        }
        catch (PlaytestException error)
        {
            // Adds the seed and the game time, which are what it takes to play the same run again.
            throw new PlaytestException($"Seed {seed}, at {PlayReport.Clock(timeline.Seconds)}: {error.Message}");
        }
        return timeline;
    }
}
