/*
 * Keeps the text ids that the battle-mode panels hand to Texts.Get and Texts.Format. FirstGoal is
 * a base and not a lone id: StartPanel adds GAME_MODE to it, so a mode numbered 2 reads 4022, and
 * the ids after 4020 belong to goals.
 */
namespace Zorblets.Game;

/// <summary>The ids of the battle-mode scene's words.</summary>
static class ModeText
{
    public const int WhatABattle = 1, FreeThrow = 57;

    public const int GetReady = 4000, Paused = 4001, Resume = 4002, Retry = 4003, Leave = 4004, Next = 4005, OpenBag = 4006;
    public const int Victory = 4007, Defeat = 4008, OnlyWinsCost = 4009, DefeatAdvice = 4010, Rewards = 4011, Tickets = 4012;
    public const int Fire = 4013, FoesBeaten = 4014, Fury = 4015, EmptySlot = 4016;

    /// <summary>One follows for each <see cref="BattleMode"/>.</summary>
    public const int FirstGoal = 4020;

    public const int Stirring = 4100, Appeared = 4101, BallFlies = 4102, Tame = 4103, LetGo = 4104, SureThrow = 4105;
    public const int VideoThrow = 4106, Tamed = 4107, Dodged = 4108, Chance = 4109, IsYours = 4110, TamingQuestion = 4111;
}
