/*
 * Shows or hides two lobby hints according to the player's level. Build makes both hint nodes and
 * hands them to the component, which publishes itself as instance when created and runs Check_Tuto
 * at start.
 */
namespace Zorblets.Game;

/// <summary>Points at the team's skill and at the tank, each for the level that brings it.</summary>
sealed class Tutorial_Lobby : Component
{
    public static Tutorial_Lobby instance { get; private set; } = null!;

    public required Node OB_SKILL_FINGER_soldier { get; init; }
    public required Node OB_SKILL_FINGER { get; init; }

    public static Node Build(StageScene.Buttons buttons)
    {
        var skill = new ButtonHint(buttons.FirstSkill, Hints.TeamSkill).Node;
        var tank = new ButtonHint(buttons.Tank, Hints.TankShot).Node;
        return new Node { Children = [skill, tank] }
            .With(new Tutorial_Lobby { OB_SKILL_FINGER_soldier = skill, OB_SKILL_FINGER = tank });
    }

    public void Check_Tuto()
    {
        // Equality, so a hint shows during its own level only; the next Check_Tuto after a level
        // change hides it.
        OB_SKILL_FINGER_soldier.Active = Record.playerLevel == Unlocks.LV_SOLDIER_BTN;
        OB_SKILL_FINGER.Active = Record.playerLevel == Unlocks.LV_SKILL_SHOT_BTN;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Check_Tuto();
}
