/*
 * Sets up and keeps going the heaviest fight that the bench measures. Its parts are used in order:
 * Prepare changes the stage table before the player is made, Save shapes the stored progress, the
 * constructor starts the stage in the loaded main scene, DropLoot runs once a frame, and Undo
 * clears the preferences at the end. The constants, the stage row and the filled board must agree,
 * because the constructor waits for an exact number of fighters.
 */
using System.Runtime.CompilerServices;

namespace Zorblets.Playtest;

/// <summary>The main screen at its fullest, and kept so: nobody falls, yet every blow lands and loot keeps coming.</summary>
sealed class BusiestLobby
{
    const int BoardCreatures = 25, Enemies = 11;
    /// <summary>
    /// At 60 frames a second, 30 frames between drops make two drops a second.
    /// </summary>
    const int Stage = 30, FramesBetweenDrops = 30, FullBoardLab = 5, Toughness = 100_000;

    // Ten enemies and a boss, in the rain: the weather with the most motes.
    const string StageRow = "30,Bench,90,12,90,9,9,9,10,10,10,11,11,12,12,2,3,2,0,0,0,0";

    int frame;

    /// <summary>Starts the stage and waits until everyone is out.</summary>
    public BusiestLobby(Player player)
    {
        var stage = GameScript_Lobby_Battle.instance;
        Prefs.SetInt(PrefKey.AutoSkill, 1);
        Prefs.SetInt(PrefKey.AutoSkillTeam, 1);
        Prefs.SetInt(PrefKey.AutoMergeOff, 1);
        stage.Destory_All_Battle_Zorblet();
        stage.SetWave_Setting(Stage, Lobby.Index_ZB_Normal, Lobby.Index_ZB_Rare);
        // Add is true only the first time a fighter is seen, so each is toughened once however
        // often the wait looks. The set never shrinks, so a fighter beyond the expected number
        // would leave the wait unmet.
        HashSet<Fighter> present = [];
        player.WaitUntil(() =>
        {
            foreach (var fighter in player.All<Fighter>().Where(present.Add))
                Toughen(fighter);
            return present.Count == BoardCreatures + Battle.TeamSize + Enemies;
        }, what: "a full field");
    }

    public static string Description => $"{BoardCreatures} board creatures, also fighting, {Battle.TeamSize} team creatures "
        + $"and {Enemies} enemies, none of whom falls";

    public static void Prepare(Machine machine)
    {
        const string Table = "tables/Stage.csv";
        var rows = machine.Assets.ReadText(Table).Split('\n');
        rows[Stage] = StageRow;
        machine.Assets.Files[Table] = string.Join('\n', rows);
    }

    public static void Save(DataManager.GameData save)
    {
        // The late-game save is laid down first, and the lines below then write over parts of it.
        Saves.LateGame(save);
        save.Lab_Upgrade_Lv[Lab.BoardSize] = save.Lab_Upgrade_Lv[Lab.GemBoardSize] = FullBoardLab;
        for (int slot = 0; slot < BoardCreatures; slot++)
        {
            // Tiers run from 1 to LastTier and start again. Places go in rows of seven: slot 8 is
            // column 1, row 1, at x -6.4 and y -12.
            save.Index_ZB_Normal[slot] = slot % CreatureIndex.LastTier + 1;
            (save.Pos_ZB_Normal_x[slot], save.Pos_ZB_Normal_y[slot]) = (slot % 7 * 2.6f - 9, -9 - slot / 7 * 3);
        }
    }

    /// <summary>Gives the player's choices back, for a usual game afterwards.</summary>
    public static void Undo()
    {
        foreach (var key in (ReadOnlySpan<string>)[PrefKey.AutoSkill, PrefKey.AutoSkillTeam, PrefKey.AutoMergeOff])
            Prefs.DeleteKey(key);
    }

    /// <summary>Call before each frame.</summary>
    public void DropLoot()
    {
        // Counts before it tests, so the first drop comes on the 30th call.
        if (++frame % FramesBetweenDrops == 0)
            Battle.Current.Drop(new(new(3, 2), Gold: 100, Exp: 0, IsBoss: false, With_Rune: false, With_Cristal: false));
    }

    static void Toughen(Fighter fighter)
    {
        // The gain is worked out once, before the maximum changes, and added to maximum, current
        // health and the side's totals alike. A fighter with 40 of 50 gains 5,000,000 and stays 10
        // short of full.
        double gain = fighter.Hp_Max * Toughness;
        SetMaxHp(fighter, fighter.Hp_Max + gain);
        SetHp(fighter, fighter.Hp + gain);
        var battle = Battle.Current;
        if (fighter is Player_Zorblet)
            (battle.Max_Hp_Player, battle.Now_Hp_Player) = (battle.Max_Hp_Player + gain, battle.Now_Hp_Player + gain);
        else
            (battle.Max_Hp_Enemy, battle.Now_Hp_Enemy) = (battle.Max_Hp_Enemy + gain, battle.Now_Hp_Enemy + gain);
    }

    /// <summary>
    /// Reaches the property's setter whatever its access. The name is built with nameof, so
    /// renaming the property carries over to it.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = $"set_{nameof(Fighter.Hp)}")]
    static extern void SetHp(Fighter fighter, double value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = $"set_{nameof(Fighter.Hp_Max)}")]
    static extern void SetMaxHp(Fighter fighter, double value);
}
