/*
 * Mixes common skins, then wears the best one, then presses level-up once for each skin that can
 * pay. The mix comes first so that Best and CanLevel, which read the records anew at each use,
 * judge what it left.
 */
namespace Zorblets.Playtest;

/// <summary>Wears the skin with the strongest shot, levels skins with their spares, and mixes what is left.</summary>
sealed class Dressing() : Habit(minutes: 8)
{
    const int LuckyMix = 0, MixCopies = 4;

    static IEnumerable<int> Owned => Tables.refSkin.Keys.Where(skin => Record.Trainer_Bool[skin]);
    /// <summary>
    /// Ranks by damage over reload time: 30 with reload 2 gives 15 and beats 40 with reload 4,
    /// which gives 10. MaxBy throws on an empty sequence of ints, so IsWorthwhile checks the count
    /// before it asks for this.
    /// </summary>
    static int Best => Owned.MaxBy(skin => Tables.refSkin[skin].B_DAMAGE / Tables.refSkin[skin].B_RELOAD_TIME);

    /// <summary>
    /// Spares add up across different common skins: three of one and one of another make the four.
    /// </summary>
    static bool CanMix =>
        Owned.Where(skin => Rules.Get_Rare_Cannon(skin) == Rarity.Common).Sum(skin => Record.Trainer_Have[skin]) >= MixCopies;

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_CANNON_BTN && Owned.Count() > 1
        && (Best != Record.Selected_Trainer || Owned.Any(CanLevel) || CanMix);

    protected override void Play()
    {
        if (CanMix && Hand.Open(Panel.Trainer, TrainerPanel.MixTab, Rarity.Common - 1, LuckyMix) && Hand.Press(TrainerText.Fill))
            Note(Feature.SkinMix, Hand.Take(Hand.Rows<SkinMixer>().FirstOrDefault()?.Btn_Mix));
        if (!Hand.Open(Panel.Trainer, TrainerPanel.SkinsTab))
            return;
        if (Best != Record.Selected_Trainer)
            Note(Feature.SkinChange, Select(Best) && Hand.Press(CommonText.Equip));
        foreach (int skin in Owned.Where(CanLevel))
            Note(Feature.SkinLevel, Select(skin) && Hand.Press(CommonText.LevelUp));
    }

    static bool CanLevel(int skin) => Record.Skin_Lv[skin] < Rules.Get_Max_Lv_Skin(skin)
        && Record.Trainer_Have[skin] >= Rules.Get_Price_Skin_Upgrade(Record.Skin_Lv[skin]);

    bool Select(int skin) => Hand.Press(Hand.Rows<BTN_Skin_Inven>().FirstOrDefault(row => row.Skin_Index == skin)?.Tile);
}
