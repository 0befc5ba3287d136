namespace Zorblets.Game;

abstract partial class Battle
{
    public const int TeamSize = 6;

    readonly Player_Zorblet?[] INS_OB_IN_PLAYERZB_RARE_Compo = new Player_Zorblet?[TeamSize];
    readonly bool[] fallen = new bool[TeamSize];

    /// <summary>The team as it was when the battle was set up.</summary>
    public IReadOnlyList<int> GETDATA_ARRAY_INDEX_RARE { get; private set; } = new int[TeamSize];

    /// <summary>Null while the slot has nobody on the field.</summary>
    public Player_Zorblet? TeamFighter(int slot) =>
        INS_OB_IN_PLAYERZB_RARE_Compo[slot] is { IsAlive: true } fighter ? fighter : null;

    public bool HasFallen(int slot) => fallen[slot];

    /// <summary>The slot's skill charge; 1 or more is full.</summary>
    public float SkillCharge(int slot) => TeamFighter(slot) is { } fighter ? fighter.SKILL_P_STREAM / fighter.SKILL_P_PERSENT : 0;

    public bool IsSkillReady(int slot) => InBattle && SkillCharge(slot) >= 1;

    /// <summary>Whether the slot's button glows.</summary>
    public virtual bool ShowsSkillReady(int slot) => IsSkillReady(slot);

    /// <summary>Follows <see cref="Death_Player"/> for a team creature.</summary>
    public virtual void Death_Player_Index(int slot) => togray_screen_Monster(slot);

    public void to_zb_skill(int slot)
    {
        if (!IsSkillReady(slot))
            return;
        TeamFighter(slot)!.Use_Skill();
        ShowPressEffect();
    }

    /// <summary>Marks a press that has done something, at the pointer.</summary>
    protected abstract void ShowPressEffect();

    void togray_screen_Monster(int slot)
    {
        fallen[slot] = true;
        Views.Refresh();
    }

    void SetTeam(IReadOnlyList<int> team)
    {
        GETDATA_ARRAY_INDEX_RARE = [.. team];
        Array.Clear(INS_OB_IN_PLAYERZB_RARE_Compo);
        Array.Clear(fallen);
        Views.Refresh();
    }
}
