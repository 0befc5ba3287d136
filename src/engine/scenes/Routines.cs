/*
 * Advances iterators that yield Wait values. Start runs a routine to its first yield at once and
 * lists it only if it has more to do; Resume then steps the listed ones whose clock and frame
 * allow it, and drops the finished ones after the loop.
 */
namespace Zorblets.Engine;

/// <summary>The routines that are waiting, resumed in the order they began.</summary>
sealed class Routines(FrameClock time)
{
    // Thirty frames of a sixtieth must make half a second, whichever way the sum was rounded.
    const double Tolerance = 1e-5;

    readonly List<Routine> waiting = [];

    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Step(routine);
        if (!routine.IsOver)
            waiting.Add(routine);
    }

    public void Resume()
    {
        // Count is read afresh on each pass, so a routine started by a step is visited too, but
        // its Frame equals the current one and holds it back until a later frame.
        for (int i = 0; i < waiting.Count; i++)
        {
            var routine = waiting[i];
            // Catches the routine that was begun on an object already hidden.
            routine.Ended |= !routine.Owner.IsRunning;
            double now = routine.Wait.IgnoresTimeScale ? time.RealElapsed : time.Elapsed;
            if (now >= routine.DueTime && time.Frame > routine.Frame && !routine.IsOver)
                Step(routine);
        }
        waiting.RemoveAll(static routine => routine.IsOver);
    }

    void Step(Routine routine)
    {
        try
        {
            // Returning here leaves DueTime and Frame as they were, so the condition is asked
            // again at the next Resume.
            if (routine.Wait.Condition?.Invoke() == false)
                return;
            routine.Ended = !routine.Steps.MoveNext();
        }
        catch (Exception error) when (error is not FatalException)
        {
            routine.Ended = true;
            Host.Log.Error($"{routine.Owner.GetType().Name}: {error}");
        }
        var wait = routine.Wait = routine.Steps.Current;
        routine.DueTime = (wait.IgnoresTimeScale ? time.RealElapsed : time.Elapsed) + wait.Seconds - Tolerance;
        routine.Frame = time.Frame;
    }

    sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        readonly int generation = owner.RoutineGeneration;

        public Component Owner => owner;
        public IEnumerator<Wait> Steps => steps;
        public Wait Wait { get; set; }
        public double DueTime { get; set; }
        public long Frame { get; set; }
        public bool Ended { get; set; }
        /// <summary>
        /// A changed generation on the owner ends the routine without touching its iterator.
        /// </summary>
        public bool IsOver => Ended || generation != owner.RoutineGeneration;
    }
}
