/*
 * Fires the tank on a press, with a heavy camera shake, but only while input is taken and the tank
 * can fire.
 */
namespace Zorblets.Game;

sealed partial class GameScript_Lobby_ZBS
{
    public void totank()
    {
        if (!TakesInput || !Tank_Script.instance.CanFire)
            return;
        Tank_Script.instance.Shot();
        toShake_Cam(CameraShake.Heavy);
        LobbyEffects.Make_UI_Effect();
    }

    public void toShake_Cam(int strength) => CameraShake.Play(strength);

    public void Now_Set_Stage(int stage) => NOW_STAGE = stage;
}
