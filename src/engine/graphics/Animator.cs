namespace Zorblets.Engine;

/// <summary>What an animated object does at rest and on each trigger.</summary>
public sealed record AnimationSet(Clip? Idle, IReadOnlyDictionary<string, Clip> Triggers);

/// <summary>Plays the clips of a set on its object.</summary>
public sealed class Animator : Component
{
    public required AnimationSet Set
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Node.Loop = value.Idle;
        }
    }

    public void SetTrigger(string name) => Node.Play(Set.Triggers[name]);

    protected override void OnShow() => Node.Loop = Set.Idle;
}
