/*
 * Sets and clears lock flags in the record. Both kinds of lock go through SaveLock, which writes
 * the flag, saves and refreshes the UI. LockTier then also updates the board creatures, because
 * each keeps a copy of its flag for its padlock and ring.
 */
namespace Zorblets.Game;

// A locked board tier does not merge.
sealed partial class GameScript_Lobby_ZBS
{
    public void tolock_zb_normal(int tier) => LockTier(tier, true);

    public void tounlock_zb_normal(int tier) => LockTier(tier, false);

    public void tolock_zorblet() => LockSelectedCreature(true);

    public void tounlock_zorblet() => LockSelectedCreature(false);

    public void Set_Lock_Img_Lobby()
    {
        foreach (var creature in BoardCreatures)
            creature.Set_Lock_Data();
    }

    void LockTier(int tier, bool locked)
    {
        SaveLock(tier, locked);
        Effects.AudioPlay(EffectSound.Action);
        Set_Lock_Img_Lobby();
    }

    void LockSelectedCreature(bool locked)
    {
        SaveLock(State_Zorblet_T_Select_Numb, locked);
        PlayClick();
    }

    void SaveLock(int index, bool locked)
    {
        Record.ZorbLet_Lock[index] = locked;
        PlayerData_Save();
        SetUI();
    }
}
