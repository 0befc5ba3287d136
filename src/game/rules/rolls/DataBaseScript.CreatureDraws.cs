namespace Zorblets.Game;

// The merge board's rolls, team creature draws and taming.
sealed partial class DataBaseScript
{
    // A player's very first draw is always one of these two, whatever rarity was rolled.
    const int FirstDrawUnique = 52;
    const int FirstDrawLegend = 65;
    const float FirstDrawLegendChance = 25;

    /// <summary>Draws a place on the board for a new creature to walk to.</summary>
    public Vector2 Pos_Rand_Merge() => new(Host.Random.Range(-9.5f, 5.28f), Host.Random.Range(-17.5f, -9.5f));

    public int Check_Have_Normal_Zorblet(int tier) => Record.Index_ZB_Normal.AsSpan().Count(tier);

    // The chances that a merge into tier 9 gives a higher tier instead.
    public float Persent_Rare_10Th() => 5.1f;
    public float Persent_Rare_11Th() => 1.1f;

    /// <summary>Draws the rarity of the team creature that a top-tier merge gives.</summary>
    public int Draw_Rare_Normal_Merge() => DrawBetween(1, 10_000) < 100 ? Rarity.Legend : Rarity.Unique;

    public int Draw_Rare_Normal() =>
        DrawBetween(1, 10_000) switch { < 100 => Rarity.Legend, < 700 => Rarity.Unique, _ => Rarity.Rare };

    /// <summary>The chance shown to the player, per ten thousand.</summary>
    public int Get_Persent_Draw_Zorblet_Normal(int rarity) =>
        rarity switch { Rarity.Rare => 9200, Rarity.Unique => 700, Rarity.Legend => 100, _ => 0 };

    public int Draw_Elemental_Normal() => DrawBetween(Element.Fire, Element.Leaf);
    public int Draw_Elemental_Mutant() => DrawBetween(Element.Light, Element.Shadow);

    public int Get_Index_Draw_Zorblet(int rarity)
    {
        int creature = DrawCreature(key => Get_Rare_Solider(key) == rarity);
        if (Record.FIRST_DRAW_ZB)
            return creature;
        Record.FIRST_DRAW_ZB = true;
        return DrawPercent() < FirstDrawLegendChance ? FirstDrawLegend : FirstDrawUnique;
    }

    public int Get_Index_Draw_Zorblet_With_Type(int rarity, int element) =>
        DrawCreature(key => Get_Rare_Solider(key) == rarity && ElementOf(key) == element);

    /// <summary>The free taming tries of a run.</summary>
    public int Max_Taming_Egg() => 2;

    public float Persent_Legend_Taming_Finding() => 5;
    public float Persent_Normal_Taming_Finding() => 80;

    public float Persent_Taming_By_M_Index(int creature) =>
        Get_Rare_Solider(creature) switch { 1 => 70 - 2 * creature, 2 => 33, 3 => 25, 4 => 10, 5 => 5, _ => 0 };

    /// <summary>Gems.</summary>
    public int Get_Price_Taming_By_M_Index(int creature) =>
        Get_Rare_Solider(creature) switch { 1 => 5 * creature, 2 => 70, 3 => 100, 4 => 500, 5 => 1000, _ => 0 };

    int DrawCreature(Func<int, bool> fits) =>
        FirstOfFixedDraws(CreatureIndex.FirstDrawn, MAX_ZORBLET_INDEX, fits) ?? CreatureIndex.FirstTeam;
}
