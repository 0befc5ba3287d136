/*
 * Sounds button presses and their outcomes by looking up a clip and passing it to the inherited
 * Play, which stays silent when effects are switched off. OnCreate sets the instance that callers
 * use.
 */
namespace Zorblets.Game;

/// <summary>The sounds of buttons and their results.</summary>
sealed class EffectManager_Click : SoundPlayer
{
    public static EffectManager_Click instance { get; private set; } = null!;

    /// <summary>By <see cref="ClickSound"/>.</summary>
    public string[] SFX_Button_Click { get; } = ["ui/click", "ui/send"];

    public string[] AudioSound_Success { get; } = [Sounds.Reward];
    public string[] AudioSound_Fail { get; } = ["ui/rune_failure"];
    public string AudioSound_Error { get; } = "ui/error";

    public void AudioPlay_Click(int n) => Play(SFX_Button_Click[n]);

    public void AudioPlay_Success(int n = 0) => Play(AudioSound_Success[n]);

    /// <summary>
    /// The list holds a single clip, so 0 is the one valid index.
    /// </summary>
    public void AudioPlay_Fail(int n) => Play(AudioSound_Fail[n]);

    public void AudioPlay_Error() => Play(AudioSound_Error);

    protected override void OnCreate() => instance = this;
}
