/*
 * Advance cuts frame time into fixed steps. Each step moves the bodies, sweeps the boxes of
 * listening colliders against those of tagged ones, and tells the listeners' components what they
 * newly met. FindContacts fills the contacts list and ReportContacts empties it, while each
 * listener's Touching list lasts from step to step, so that a lasting overlap is reported once.
 */
using System.Runtime.InteropServices;

namespace Zorblets.Engine;

/// <summary>Moves bodies and reports contacts on a fixed step, so the outcome does not depend on the frame rate.</summary>
public sealed class Physics
{
    public const float StepTime = 0.02f;

    readonly List<Body> bodies = [];
    readonly List<Collider> listeners = [];
    readonly List<Collider> targets = [];
    /// <summary>
    /// Runs parallel to targets, so targets must not change while FindContacts runs.
    /// </summary>
    readonly List<(Vector2 From, Vector2 Move, Vector2 HalfSize)> targetBoxes = [];
    readonly List<Contact> contacts = [];
    float owed;

    /// <summary>The tagged object under a world point; of several, the one whose middle is nearest.</summary>
    public Node? Pick(Vector2 point) => targets
        .Where(target => Vector2.LessThanOrEqualAll(Vector2.Abs(point - target.Center), target.HalfSize))
        .MinBy(target => Vector2.DistanceSquared(point, target.Center))?.Node;

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        // OnShow settles Touching before it calls this; null means that no component listens. One
        // collider may join both lists.
        if (collider.Touching is not null)
            listeners.Add(collider);
        if (collider.Node.Tag is not null)
            targets.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        listeners.Remove(collider);
        // Touching lists hold targets only. Taking a hidden target out of them lets it count as a
        // new contact when it is shown again.
        if (!targets.Remove(collider))
            return;
        foreach (var listener in listeners)
            listener.Touching!.Remove(collider);
    }

    internal void Advance(float seconds)
    {
        // With nothing owed, a frame of 0.05 s runs two steps and leaves about 0.01 s, so bodies
        // are drawn half a move ahead.
        for (owed += seconds; owed >= StepTime; owed -= StepTime)
        {
            foreach (var body in bodies)
                body.Step();
            if (listeners.Count == 0)
                continue;
            FindContacts();
            ReportContacts();
        }
        foreach (var body in bodies)
            body.Node.DrawLead = body.Node.LastMove * (owed / StepTime);
    }

    void FindContacts()
    {
        targetBoxes.Clear();
        // The bodies have already moved, so LastMove is taken off to sweep from where the step
        // began.
        foreach (var target in targets)
            targetBoxes.Add((target.Center - target.Node.LastMove, target.Node.LastMove, target.HalfSize));
        var boxes = CollectionsMarshal.AsSpan(targetBoxes);

        foreach (var listener in listeners)
        {
            var move = listener.Node.LastMove;
            var from = listener.Center - move;
            var halfSize = listener.HalfSize;
            var touching = listener.Touching!;
            int first = contacts.Count;
            for (int i = 0; i < boxes.Length; i++)
            {
                // The listener shrinks to a point moving relative to the target, whose box grows
                // by the listener's half size. Fast colliders thus cannot skip past each other
                // between steps.
                if (Sweep(boxes[i].From - from, boxes[i].HalfSize + halfSize, move - boxes[i].Move) is not { } time)
                {
                    if (touching.Count > 0)
                        touching.Remove(targets[i]);
                }
                else if (targets[i] != listener && !touching.Contains(targets[i]))
                {
                    touching.Add(targets[i]);
                    contacts.Add(new(listener, targets[i], time, i));
                }
            }
            // A shot that crosses two creatures in one step meets the nearer first.
            CollectionsMarshal.AsSpan(contacts)[first..].Sort(static (a, b) => (a.Time, a.Age).CompareTo((b.Time, b.Age)));
        }
    }

    void ReportContacts()
    {
        foreach (var (listener, target, _, _) in contacts)
        {
            foreach (var component in listener.Node.Components)
            {
                // Asked again before each component, because an earlier OnContact may have stopped
                // either collider.
                if (!listener.IsRunning || !target.IsRunning)
                    break;
                if (component is not IContactListener receiver || !component.IsRunning)
                    continue;
                try
                {
                    receiver.OnContact(target.Node);
                }
                catch (Exception error)
                {
                    Host.Log.Error($"{component.GetType().Name}: {error}");
                }
            }
        }
        contacts.Clear();
    }

    /// <summary>The share of a move from the origin after which it is inside a box, or null when it never is.</summary>
    static float? Sweep(Vector2 center, Vector2 halfSize, Vector2 move)
    {
        float enter = 0, leave = 1;
        return Narrow(center.X, halfSize.X, move.X) && Narrow(center.Y, halfSize.Y, move.Y) ? enter : null;

        bool Narrow(float middle, float reach, float travel)
        {
            // Rejects boxes outside the stretch travelled; without travel this alone decides, and
            // the division by zero below is avoided.
            if (Math.Abs(middle - travel / 2) > reach + Math.Abs(travel) / 2)
                return false;
            if (travel == 0)
                return true;
            // With middle 3, reach 1 and travel 4, the point is inside from 0.5 to 1. Both axes
            // narrow the same span, which must not become empty.
            float a = (middle - reach) / travel, b = (middle + reach) / travel;
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
            return enter <= leave;
        }
    }

    /// <summary>
    /// Age is the target's index, which settles equal times because Sort is not stable.
    /// </summary>
    readonly record struct Contact(Collider Listener, Collider Target, float Time, int Age);
}
