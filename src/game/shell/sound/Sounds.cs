/*
 * Names clips by folder and file so that sound players and widgets share one spelling. Several
 * players list the same constant, so changing Coin alters both the sale sound and the in-game one.
 * The comic's loop has the same clip name as the title track in BGM_MANAGER.
 */
namespace Zorblets.Game;

/// <summary>The clips in assets/sounds that templates carry; see <see cref="SoundExtensions.WithSound"/>.</summary>
static class Sounds
{
    public const string Hatch = "board/hatch";
    public const string Merge = "board/merge";
    public const string Coin = "board/coin";
    public const string LevelUp = "board/level_up";
    public const string Popup = "ui/popup";
    public const string Reward = "ui/reward";
    public const string BattleStart = "battle/start";
    public const string BossWarning = "battle/boss";
    public const string Skill = "battle/skill";
    public const string Defeat = "battle/defeat";
    public const string Clear = "battle/clear";
    public const string Fail = "battle/fail";
    public const string TamingThrow = "taming/throw";
    public const string TamingShake = "taming/shake";
    public const string TamingCaught = "taming/caught";
    public const string TamingEscaped = "taming/escaped";

    /// <summary>The opening comic's loop.</summary>
    public const string ComicMusic = "music/title";
}
