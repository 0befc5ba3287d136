namespace Zorblets.Game;

/// <summary>Removes its object after a while.</summary>
sealed class Des_Second : Component
{
    public float DesTime { get; init; } = 1.5f;

    /// <summary>Counts whatever the time scale, as a widget's animation does.</summary>
    public bool RealTime { get; init; }

    protected override void OnStart()
    {
        if (RealTime)
            Run(Wait_RealTime());
        else
            Node.Destroy(DesTime);
    }

    IEnumerator<Wait> Wait_RealTime()
    {
        yield return Wait.RealSeconds(DesTime);
        Node.Destroy();
    }
}
