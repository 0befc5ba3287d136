namespace Zorblets.Game;

/// <summary>A rune that the player owns. The default is no rune.</summary>
/// <param name="Index">Its key in the rune table.</param>
readonly record struct Rune(int Index, int Level = 0, bool Locked = false)
{
    /// <summary>Each type has its own bag and its own slot on a creature. They are numbered from 1.</summary>
    public const int Types = 4;

    public bool Exists => Index != 0;
    public RefRune Row => Tables.refRune[Index];
    public int Star => Exists ? Row.R_STAR : 0;
    public bool IsMaxLevel => Level >= Rules.MAX_LV_RUNE();

    /// <summary>What it gives at a level, such as "+12%".</summary>
    public string ValueAt(int level) => Rules.Get_String_Rune_FB(Row.R_AB_INDEX).Around(Rules.Get_Data_Rune(Index, level));
}

/// <summary>Three parallel arrays of the save record, read and written one whole rune at a time.</summary>
readonly record struct RuneStore(int[] Indexes, int[] Levels, bool[] Locks)
{
    /// <summary>A bag's runes are packed from the first place on, without gaps.</summary>
    public const int FirstPlace = 1, LastPlace = 99;

    public int Count => Rules.Get_Length_With_Array_Not_0(Indexes);

    public Rune this[int at]
    {
        get => new(Indexes[at], Levels[at], Locks[at]);
        set => (Indexes[at], Levels[at], Locks[at]) = value;
    }

    /// <summary>The bag of a type, by place.</summary>
    public static RuneStore Bag(int type) => type switch
    {
        1 => new(Record.Inven_Rune_Index_Type_1, Record.Inven_Rune_Lv_Type_1, Record.Inven_Rune_Locked_Type_1),
        2 => new(Record.Inven_Rune_Index_Type_2, Record.Inven_Rune_Lv_Type_2, Record.Inven_Rune_Locked_Type_2),
        3 => new(Record.Inven_Rune_Index_Type_3, Record.Inven_Rune_Lv_Type_3, Record.Inven_Rune_Locked_Type_3),
        4 => new(Record.Inven_Rune_Index_Type_4, Record.Inven_Rune_Lv_Type_4, Record.Inven_Rune_Locked_Type_4),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The worn runes of a type, by creature index.</summary>
    public static RuneStore Worn(int type) => type switch
    {
        1 => new(Record.Zorblet_Rune_Equiped_1, Record.Zorblet_Rune_Equiped_Lv_1, Record.Zorblet_Rune_Equiped_Locked_1),
        2 => new(Record.Zorblet_Rune_Equiped_2, Record.Zorblet_Rune_Equiped_Lv_2, Record.Zorblet_Rune_Equiped_Locked_2),
        3 => new(Record.Zorblet_Rune_Equiped_3, Record.Zorblet_Rune_Equiped_Lv_3, Record.Zorblet_Rune_Equiped_Locked_3),
        4 => new(Record.Zorblet_Rune_Equiped_4, Record.Zorblet_Rune_Equiped_Lv_4, Record.Zorblet_Rune_Equiped_Locked_4),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
