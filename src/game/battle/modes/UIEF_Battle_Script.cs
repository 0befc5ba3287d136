/*
 * Gives the battle-mode scene its own settings for SceneFeedback and publishes the object through
 * a static instance, which is null until OnCreate has run.
 */
namespace Zorblets.Game;

/// <summary>The feedback of the battle-mode scene.</summary>
sealed class UIEF_Battle_Script : SceneFeedback
{
    public static UIEF_Battle_Script instance { get; private set; } = null!;

    protected override float SpeechTop => 480;
    protected override int DefeatLine => ModeText.WhatABattle;
    protected override int WinLine => ModeText.WhatABattle;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
