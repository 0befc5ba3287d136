namespace Zorblets.Playtest;

/// <summary>Fires the skills and the tank by hand until it has tried both, and then leaves them to the auto button.</summary>
sealed class Fighting() : Habit(minutes: 0)
{
    protected override bool IsWorthwhile => Prefs.GetInt(PrefKey.AutoSkill) == 0;

    protected override void Play()
    {
        Hand.ShowBoard();
        foreach (int slot in Enumerable.Range(0, Battle.TeamSize).Where(Battle.Current.ShowsSkillReady))
            Note(Feature.TeamSkill, Hand.Press(TeamSlot.ButtonName(slot)));
        if (Tank_Script.instance.CanFire)
            Note(Feature.TankShot, Hand.Press(TankButton.ButtonName));
        if (HasUsed(Feature.TeamSkill) && HasUsed(Feature.TankShot))
            Note(Feature.AutoSkill, Hand.Press(PrefKey.AutoSkill));
    }
}
