namespace Zorblets.Game;

// The board's slots, and how they are loaded, saved and sorted.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>The tier in each slot; 0 is empty.</summary>
    public int[] Index_ZB_Normal { get; } = new int[Board.Slots];

    /// <summary>Where each slot's creature last came to rest.</summary>
    public Vector2[] Pos_ZB_Normal { get; } = new Vector2[Board.Slots];

    public M_Merge?[] OB_ZB_Normal_Merge { get; } = new M_Merge?[Board.Slots];

    /// <summary>The creature in each team slot; 0 is empty.</summary>
    public int[] Index_ZB_Rare { get; } = new int[Board.TeamSlots];

    public int NOW_ZORBLET_NORMAL => Board.Slots - Get_Have_Normal_ZB_Numb(0);
    public int MAX_ZORBLET_NORMAL { get; private set; }
    public int NOW_ZORBLET_RARE => Board.TeamSlots - Index_ZB_Rare.AsSpan().Count(0);
    public int MAX_ZORBLET_RARE { get; private set; }

    /// <summary>In slot order.</summary>
    public IEnumerable<M_Merge> BoardCreatures => OB_ZB_Normal_Merge.OfType<M_Merge>();

    /// <summary>The occupied slots in the order of the last sort.</summary>
    int[] Index_Numb_Array_Normal { get; set; } = [];

    /// <summary>Reads the capacities of the board and the team again.</summary>
    public void Get_Data_Egg()
    {
        MAX_ZORBLET_NORMAL = Math.Min(Rules.Now_Max_Normal_Zorblet(), Board.Slots);
        MAX_ZORBLET_RARE = Rules.Now_Max_Rare_Zorblet();
    }

    public int Check_Number_Normal_Zorblet() => NOW_ZORBLET_NORMAL;

    public bool Can_Possible_Make() => NOW_ZORBLET_NORMAL < MAX_ZORBLET_NORMAL;

    /// <summary>The lowest empty slot; 0 when there is none.</summary>
    public int Empty_Index_ZB() => Math.Max(0, Array.IndexOf(Index_ZB_Normal, 0));

    public int Get_Have_Normal_ZB_Numb(int tier) => Index_ZB_Normal.AsSpan().Count(tier);

    public void Set_Pos_Zorblet(int slot, Vector2 position) => Pos_ZB_Normal[slot] = position;

    /// <summary>Empties a slot. Its creature removes itself.</summary>
    public void Des_Zorblet(int slot) =>
        (Index_ZB_Normal[slot], Pos_ZB_Normal[slot], OB_ZB_Normal_Merge[slot]) = (0, default, null);

    /// <summary>Creatures keep their slots but are laid out afresh on the grid.</summary>
    public void LoadData_First_Zorblet()
    {
        for (int slot = 0, placed = 0; slot < Board.Slots; slot++)
        {
            var stored = new Vector2(Record.Pos_ZB_Normal_x[slot], Record.Pos_ZB_Normal_y[slot]);
            Pos_ZB_Normal[slot] = Board.IsOnMeadow(stored) ? stored : Board.NearMiddle();
            if (Record.Index_ZB_Normal[slot] == 0)
                continue;
            var point = Pos_ZB_Normal[slot] = Board.GridPoint(placed++);
            Place(slot, Record.Index_ZB_Normal[slot], point, point);
        }
        Record.Index_ZB_Rare.CopyTo(Index_ZB_Rare, 0);
        GameScript_Lobby_Battle.instance.SetWave_Setting(NOW_STAGE, Index_ZB_Normal, Index_ZB_Rare);
    }

    public void SaveData_Zorblet()
    {
        var record = Record;
        Index_ZB_Normal.CopyTo(record.Index_ZB_Normal, 0);
        Index_ZB_Rare.CopyTo(record.Index_ZB_Rare, 0);
        for (int slot = 0; slot < Board.Slots; slot++)
            (record.Pos_ZB_Normal_x[slot], record.Pos_ZB_Normal_y[slot]) = (Pos_ZB_Normal[slot].X, Pos_ZB_Normal[slot].Y);
    }

    /// <summary>Lines the creatures up, highest tier first. Their slots stay as they are.</summary>
    public void Btn_Sort()
    {
        Drop();
        Set_Array_Sort();
        foreach (var (n, slot) in Index_Numb_Array_Normal.Index())
        {
            var creature = OB_ZB_Normal_Merge[slot]!;
            creature.Node.Position = Board.GridPoint(n);
            creature.Body.Play(BoardMotions.Land);
            Spawn(ItemManager.instance.Fx_Dust_Lobby, creature.Node.Position);
        }
        LobbyEffects.Make_UI_Effect();
        PlayClick();
    }

    /// <summary>Lines the creatures up in slot order.</summary>
    public void Set_Sort()
    {
        foreach (var (n, creature) in BoardCreatures.Index())
            creature.Node.Position = Board.GridPoint(n);
    }

    void Set_Array_Sort() => Index_Numb_Array_Normal =
        [.. BoardCreatures.OrderByDescending(creature => creature.Tier).Select(creature => creature.Index)];

    M_Merge Place(int tier, Vector2 start, Vector2 target) => Place(Empty_Index_ZB(), tier, start, target);

    M_Merge Place(int slot, int tier, Vector2 start, Vector2 target)
    {
        var creature = Spawn(ItemManager.instance.OB_Zorb_Let[tier], start).Get<M_Merge>()!;
        (Index_ZB_Normal[slot], OB_ZB_Normal_Merge[slot]) = (tier, creature);
        creature.Set_Index(slot);
        creature.SetPos_Vec3(target);
        return creature;
    }
}
