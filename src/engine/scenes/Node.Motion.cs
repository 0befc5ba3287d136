namespace Zorblets.Engine;

// Motion is sampled when the object is drawn and changes nothing else, so it costs nothing off screen or without a window.
public partial class Node
{
    double shownAt, playedAt;
    float playSpeed;

    /// <summary>Plays each time the object is shown.</summary>
    public Clip? Intro { get; init; }

    /// <summary>Repeats for as long as it is set, underneath whatever else plays.</summary>
    public Clip? Loop { get; set; }

    /// <summary>Seconds by which <see cref="Loop"/> is ahead, so that a crowd does not move in step.</summary>
    public float LoopPhase { get; set; }

    /// <summary>The clip played last. Its final pose stays until another is played or the object is shown again.</summary>
    public Clip? Playing { get; private set; }

    /// <summary>How far the last physics step moved the object.</summary>
    internal Vector2 LastMove { get; set; }

    /// <summary>How far a body has travelled since the last physics step; drawing ahead by it keeps flight smooth.</summary>
    internal Vector2 DrawLead { get; set; }

    private protected virtual double MotionTime => Director?.Time.Elapsed ?? 0;

    public void Play(Clip clip, float speed = 1)
    {
        Playing = clip;
        playedAt = MotionTime;
        playSpeed = speed;
    }

    internal Pose CurrentPose()
    {
        var pose = Pose.Rest;
        if (Loop is { } loop)
            pose = loop.At((float)((MotionTime - shownAt + LoopPhase) / loop.Seconds % 1));
        if (Playing is { } clip)
            pose = pose.Then(clip.At(Math.Min((float)(MotionTime - playedAt) * playSpeed / clip.Seconds, 1)));
        return pose;
    }

    void RestartMotion()
    {
        shownAt = MotionTime;
        Playing = null;
        if (Intro is not null)
            Play(Intro);
    }
}
