namespace Zorblets.Tests;

/// <summary>A lobby in which nothing interrupts: no tier is new, no level is near and nothing plays by itself.</summary>
static class Meadow
{
    public static Player With(
        int[] tiers, Action<DataManager.GameData>? more = null, IRandom? random = null, Machine? machine = null)
    {
        machine ??= new Machine();
        machine.Random = random ?? machine.Random;
        machine.Prefs.SetInt(PrefKey.AutoHatchOff, 1);
        machine.Prefs.SetInt(PrefKey.AutoMergeOff, 1);
        return Player.InLobby(machine, save =>
        {
            save.playerLevel = 30;
            Array.Fill(save.ZorbLet_Bool, true, CreatureIndex.FirstTier, CreatureIndex.LastTier);
            tiers.CopyTo(save.Index_ZB_Normal, 0);
            more?.Invoke(save);
        });
    }

    /// <summary>The late-game save with nobody fighting, so that nothing but the test moves the purse.</summary>
    public static Player AtRest(Action<DataManager.GameData>? change = null) =>
        Player.InLobby(progress: Saves.LateGame + (Saves.NobodyFights + change));

    /// <summary>The tiers on the board, in slot order.</summary>
    public static int[] Tiers => [.. Lobby.Index_ZB_Normal.Where(tier => tier != 0)];

    public static M_Merge InSlot(int slot) => Lobby.OB_ZB_Normal_Merge[slot]!;
}
