/*
 * Rolls whether a wild creature turns up and stages its arrival. Check_Taming_Data leaves the
 * result in Adventure.Taming_Index, FadeToTaming darkens the scene and hides the panels, and
 * RevealCreature spawns the creature from that index, so the roll has to come first.
 */
namespace Zorblets.Game;

// Finding a wild creature and bringing it on.
sealed partial class GameScript_Adv_Battle
{
    const int LastWildTier = 9;
    const float FastTamingScale = 2;

    static readonly Template TAMING_ENENYOB = Monster_Taming.Build;

    /// <summary>Where the balls start.</summary>
    public required Vector2 POS_TANK_AIM { get; init; }

    public required Vector2 TAMING_POS { get; init; }

    public void Make_Catchble_Zorblet() =>
        Spawn(TAMING_ENENYOB, TAMING_POS).Get<Monster_Taming>()!.Set_Ob_Enemy(Adventure.Taming_Index);

    static void Check_Taming_Data(RefAdv_0 trail)
    {
        // Both rolls run from 1 to 100. The last two chances share one roll and do not add up:
        // with 10 for the stage and 30 for the normal find, 1 to 10 gives the stage's creature and
        // 11 to 30 a random tier.
        int legendRoll = Host.Random.Range(1, 101), roll = Host.Random.Range(1, 101);
        Adventure.Taming_Index =
            Rules.Persent_Legend_Taming_Finding() >= legendRoll ? Rules.Get_Index_Draw_Zorblet(Rarity.Legend)
            : trail.STAGE_TAMING_PER >= roll ? trail.STAGE_TAMING_INDEX
            : Rules.Persent_Normal_Taming_Finding() >= roll ? Host.Random.Range(CreatureIndex.FirstTier, LastWildTier + 1)
            : CreatureIndex.None;
    }

    static void FadeToTaming()
    {
        Spawn(TamingEffects.FX_UI_BLACK_FADE, Vector2.Zero);
        (Adventure.State_UI, Adventure.TamingAct) = (ModeState.Hidden, TamingAct.Stirring);
    }

    void RevealCreature()
    {
        Spawn(TamingEffects.FX_EMOTE, POS_TANK_AIM);
        Make_Catchble_Zorblet();
        Adventure.TamingAct = TamingAct.Appeared;
        // The doubled speed lasts until Catch_Zorblet or EndTaming sets the scale back to 1.
        if (Prefs.GetInt(PrefKey.FastTaming) == 1)
            Host.Time.Scale = FastTamingScale;
    }
}
