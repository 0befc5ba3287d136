using static Zorblets.Game.CollectionKind;

namespace Zorblets.Game;

/// <summary>One part of a collection's price: so many of one item, paid in kills, materials or copies.</summary>
readonly record struct CollectionCost(Currency Currency, int Item, int Count)
{
    public Price Price => new(Currency, Item, Count);

    public int Held => (int)Lobby.Owned(Currency, Item);

    public bool IsMet => Lobby.CanPay(Price);
}

/// <summary>One entry of a kind of collection that is paid for. It reads the tables and the save record at every call.</summary>
readonly record struct CollectionEntry(CollectionKind Kind, int Number)
{
    public const int SetSize = 5;

    public bool IsEnabled => Saved.Enabled[Number];

    public int Level => Saved.Levels[Number];

    public int MaxLevel => Kind switch
    {
        Monster => Rules.Get_Max_Lv_MonCL(),
        Material => Rules.Get_Max_Lv_MatCL(),
        Soldier => Rules.Get_Max_Lv_SolCL(),
        _ => Rules.Get_Max_Lv_EtcCL(),
    };

    public bool IsMaxed => IsEnabled && Level >= MaxLevel;

    public int Rarity => Kind switch
    {
        Monster => Single.S_SCO_RARE,
        SoldierBreak => Rules.Get_Rare_Solider(Single.S_SCO_MON_INDEX),
        CannonBreak => Rules.Get_Rare_Cannon(Single.S_SCO_MON_INDEX),
        _ => Set.S_SCO_RARE,
    };

    /// <summary>The <see cref="Ability"/> it raises, and the percent that enabling it and each level add.</summary>
    public (int Ability, int Step) Bonus =>
        IsSet ? (Set.S_SCO_SP_INDEX, Set.S_SCO_SP_VALUE) : (Single.S_SCO_SP_INDEX, Single.S_SCO_SP_VALUE);

    /// <summary>How many parts the price of its next step has. Only a set asks for more than one thing to be enabled.</summary>
    public int CostCount => IsSet ? SetSize : IsEnabled ? 2 : 1;

    public bool IsAffordable
    {
        get
        {
            for (int part = 0; part < CostCount; part++)
            {
                if (!Cost(part).IsMet)
                    return false;
            }
            return true;
        }
    }

    bool IsSet => Kind is Material or Soldier;

    SetCollectRow Set => Kind == Material ? Tables.refMatCollect[Number] : Tables.refSolCollect[Number];

    SingleCollectRow Single => Kind switch
    {
        Monster => Tables.refMonCollect[Number],
        SoldierBreak => Tables.refSolbkCollect[Number],
        _ => Tables.refCannonbkCollect[Number],
    };

    (bool[] Enabled, int[] Levels, Currency Stock) Saved => Kind switch
    {
        Monster => (Record.MONSTER_COLLECTION, Record.MONSTER_COLLECTION_LV, Currency.Kills),
        Material => (Record.MATERIAL_COLLECTION, Record.MATERIAL_COLLECTION_LV, Currency.Material),
        Soldier => (Record.SOL_COLLECTION, Record.SOL_COLLECTION_LV, Currency.Copies),
        SoldierBreak => (Record.Solider_Break_COLLECTION, Record.Solider_Break_COLLECTION_LV, Currency.Copies),
        CannonBreak => (Record.Cannon_Break_COLLECTION, Record.Cannon_Break_COLLECTION_LV, Currency.SkinCopies),
        _ => throw new InvalidOperationException("Skin sets are not paid for."),
    };

    public static IEnumerable<CollectionEntry> AllOf(CollectionKind kind) =>
        Enumerable.Range(1, Rules.CollectionCount(kind)).Select(number => new CollectionEntry(kind, number));

    /// <summary>A set's slot; or for any other entry 0 what it collects and 1 the material of its levels.</summary>
    /// <remarks>Every price curve starts at the base count, so the price at level 0 is also that of enabling.</remarks>
    public CollectionCost Cost(int part) => (Kind, part) switch
    {
        (Material, _) => new(Saved.Stock, Set.Items[part], Rules.Get_Data_Need_Material_MatCL_upgrade(Set.Counts[part], Level)),
        (Soldier, _) => new(Saved.Stock, Set.Items[part], Rules.Get_Data_Need_Material_SolCL_upgrade(Set.Counts[part], Level)),
        (Monster, 0) => Collected(Rules.Get_Data_Need_Monster_MonCL_upgrade(Single.S_SCO_MON_NUM, Level)),
        (Monster, _) => Materials(Rules.Get_Data_Need_Material_MonCL_upgrade(Single.S_SCO_MAT_NUM, Level)),
        (_, 0) => Collected(Rules.Get_Data_Need_Monster_EtcCL_upgrade(Single.S_SCO_MON_NUM, Level)),
        _ => Materials(Rules.Get_Data_Need_Material_EtcCL_upgrade(Single.S_SCO_MAT_NUM, Level)),
    };

    /// <summary>Pays and enables it, or changes nothing. It does not save.</summary>
    public bool TryEnable()
    {
        if (IsEnabled || !TryPay())
            return false;
        Saved.Enabled[Number] = true;
        return true;
    }

    /// <summary>Pays and raises its level, or changes nothing. It does not save.</summary>
    public bool TryLevelUp()
    {
        if (!IsEnabled || IsMaxed || !TryPay())
            return false;
        Saved.Levels[Number]++;
        return true;
    }

    CollectionCost Collected(int count) => new(Saved.Stock, Single.S_SCO_MON_INDEX, count);

    CollectionCost Materials(int count) => new(Currency.Material, Single.S_SCO_MAT_INDEX, count);

    // A part of item 0 must be held, but is not taken.
    bool TryPay() => IsAffordable && Lobby.TryPay([.. Enumerable.Range(0, CostCount).Select(Cost)
        .Where(cost => cost.Item != 0).Select(cost => cost.Price)]);
}
