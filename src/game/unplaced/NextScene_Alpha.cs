/*
 * Loads the scene named in NextScne once the fader reports being covered.
 */
namespace Zorblets.Game;

sealed class NextScene_Alpha : Fader
{
    public required string NextScne { get; init; }

    protected override void Leave() => Host.Director.LoadScene(NextScne);

    protected override void OnCovered() => Leave();
}
