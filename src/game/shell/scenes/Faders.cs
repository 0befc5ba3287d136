/*
 * Fades a full-screen box and then moves on to another scene. OnStart picks the first alpha from
 * ThisType, OnUpdate steps it and writes it to the box, and at the end of the fade GOnext waits
 * WaitTime before calling the subclass's Leave.
 */
namespace Zorblets.Game;

enum FadeType
{
    /// <summary>
    /// In makes the box opaque and covers the scene; Out clears it.
    /// </summary>
    In,
    Out,
    Idle,
}

/// <summary>Fades the full-screen <see cref="Box"/> it is put on in or out, once, and then leaves the scene.</summary>
abstract class Fader : Component
{
    bool UseIt;

    public float TransTime { get; init; }
    public float WaitTime { get; init; }
    public FadeType ThisType { get; set; }
    public float AlphaFloat { get; private set; }

    Box ThisSprite => (Box)Node;

    protected abstract void Leave();

    /// <summary>
    /// An override that skips the base must see to leaving itself, as UseIt is already set and no
    /// further step will start GOnext.
    /// </summary>
    protected virtual void OnCovered() => Run(GOnext());

    protected override void OnStart() => AlphaFloat = ThisType == FadeType.Out ? 1 : 0;

    protected override void OnUpdate()
    {
        if (!UseIt && ThisType != FadeType.Idle)
            Fade();
        ThisSprite.Color = ThisSprite.Color.WithAlpha(AlphaFloat);
    }

    void Fade()
    {
        bool covers = ThisType == FadeType.In;
        // With a TransTime of 0.6, a frame of 0.03 seconds moves alpha by 0.05. A step can
        // overshoot the end, hence the comparisons with >= and <=.
        AlphaFloat += (covers ? DeltaTime : -DeltaTime) / TransTime;
        UseIt = covers ? AlphaFloat >= 1 : AlphaFloat <= 0;
        if (!UseIt)
            return;
        Host.Log.Info(covers ? "페이드인 끝." : "페이드아웃 끝.");
        if (covers)
            OnCovered();
        else
            Run(GOnext());
    }

    IEnumerator<Wait> GOnext()
    {
        ThisType = FadeType.Idle;
        yield return WaitTime;
        Leave();
    }
}

/// <summary>The logo's fade, which leads to the consent scene until consent is stored.</summary>
sealed class NextScene_Alpha_Main : Fader
{
    /// <summary>
    /// These are defaults: an object initializer runs after the constructor, so the times LogoScene
    /// sets replace them.
    /// </summary>
    public NextScene_Alpha_Main() => (TransTime, WaitTime, ThisType) = (2.5f, 1.5f, FadeType.Out);

    public string NextScne { get; init; } = SceneName.Consent;
    public string NextScne_Agreed { get; init; } = SceneName.Title;

    /// <summary>
    /// Consent is read on leaving, not when the scene is built.
    /// </summary>
    public void toscene_go() => Host.Director.LoadScene(Policy_Main.Agreed_ ? NextScne_Agreed : NextScne);

    protected override void Leave() => toscene_go();
}
