/*
 * Plays the sounds of menus, upgrades, rewards and sales, with one clip array for each kind of
 * event. Each play method looks up its number in its own array and hands the clip to PlayEffect,
 * which reads the sound setting on each call, so a change counts from the next sound. The arrays
 * are not interchangeable: 1 is a purchase in one and a rune success in another.
 */
namespace Zorblets.Game;

sealed partial class EffectManager : Component
{
    public static EffectManager instance { get; private set; } = null!;

    /// <summary>
    /// Looked up afresh on each use, from the object that this component sits on.
    /// </summary>
    public AudioSource Audio_This => Node.Get<AudioSource>()!;

    /// <summary>By <see cref="EffectSound"/>.</summary>
    public string[] AudioSound_ { get; } =
    [
        "ui/action", "ui/purchase", Sounds.Hatch, Sounds.Merge, Sounds.Coin, Sounds.LevelUp, Sounds.Clear, Sounds.Fail, "ui/rare",
    ];

    public string[] AudioSound_Skill { get; } = [Sounds.Skill];
    public string[] AudioSound_Success { get; } = ["ui/success"];
    public string[] AudioSound_GetItem { get; } = [Sounds.Reward];

    /// <summary>By <see cref="UpgradeSound"/>.</summary>
    public string[] AudioSound_Upgrade { get; } = ["ui/upgrade", "ui/rune_success", "ui/rune_failure"];

    public string[] SFX_Break { get; } = ["ui/break"];
    public string[] SFX_Equip { get; } = ["ui/equip"];

    /// <summary>By <see cref="SellSound"/>.</summary>
    public string[] SFX_Sell { get; } = [Sounds.Coin, "ui/break"];

    public void AudioPlay(int n) => Audio_This.PlayEffect(AudioSound_[n]);

    public void AudioPlay_Skill(int n) => Audio_This.PlayEffect(AudioSound_Skill[n]);

    public void AudioPlay_Success(int n = 0) => Audio_This.PlayEffect(AudioSound_Success[n]);

    public void AudioPlay_Upgrade(int n) => Audio_This.PlayEffect(AudioSound_Upgrade[n]);

    public void AudioPlay_GetItem(int n) => Audio_This.PlayEffect(AudioSound_GetItem[n]);

    public void AudioPlay_Equip(int n = 0) => Audio_This.PlayEffect(SFX_Equip[n]);

    /// <summary>
    /// SellSound.BreakEquipment is 1 and gives "ui/break"; 0 gives the coin.
    /// </summary>
    public void AudioPlay_Sell(int n) => Audio_This.PlayEffect(SFX_Sell[n]);

    public void AudioPlay_Break(int n) => Audio_This.PlayEffect(SFX_Break[n]);

    protected override void OnCreate() => instance = this;
}
