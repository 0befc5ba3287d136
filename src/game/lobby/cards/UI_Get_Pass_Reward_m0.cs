/*
 * Shows up to four prizes in a row: gold, ruby, a creature and crystals. Build makes all four
 * columns in either form and merely deactivates the creature's, so the slot numbers stay the same.
 * GetData_Pass_0 or GetData_Pass_1 then fills in the texts, the former calling the latter for the
 * amounts that both share.
 */
namespace Zorblets.Game;

/// <summary>What a battle that was passed instead of fought has paid.</summary>
sealed class UI_Get_Pass_Reward_m0 : GateCard
{
    /// <summary>
    /// Slots in the icons, frames and amounts arrays. The icons in Build are listed in this order,
    /// so a new prize has to be added in both places.
    /// </summary>
    const int Gold = 0, Ruby = 1, Creature = 2, Crystals = 3;
    /// <summary>
    /// An argument for Icon.Crystal, unrelated to the Crystals slot although both are 3.
    /// </summary>
    const int BlueCrystal = 3;

    public required IReadOnlyList<Label> Label_Numbs { get; init; }
    public required IconFrame Sprite_Soldier { get; init; }

    /// <summary>
    /// Keeps a valid tier when only GetData_Pass_1 is called, so that get_soldier_star can still
    /// look up a rarity.
    /// </summary>
    public int get_soldier_index { get; private set; } = CreatureIndex.FirstTier;

    public int get_soldier_star => Rules.Get_Rare_Solider(get_soldier_index);

    public static Node Build(bool withCreature)
    {
        string[] icons = [Icon.Gold, Icon.Ruby, "", Icon.Crystal(BlueCrystal)];
        IconFrame[] frames = [.. icons.Select(icon => new IconFrame(icon, 120))];
        Label[] amounts = [.. frames.Select(_ => new Text("", 24))];
        // The columns pop up one after another at 0.1, 0.2, 0.3 and 0.4 seconds. Without the
        // creature its turn passes empty, and the crystals still come at 0.4. The query is lazy
        // and is run once, when the row is filled; running it again would make new columns.
        var prizes = frames.Select((frame, i) => new Column
        {
            Active = withCreature || i != Creature,
            Width = 134,
            Intro = Motions.Pop.After(0.1f * (i + 1)),
            Children = [frame, amounts[i]],
        });

        var script = new UI_Get_Pass_Reward_m0 { Label_Numbs = amounts, Sprite_Soldier = frames[Creature] };
        return new Card(
            Texts.Get(CardText.PassCleared),
            new Showcase("chest_open", 240),
            Text.Body(Texts.Get(CardText.PassExplained)),
            new Row { Children = [.. prizes] },
            CardButtons.Confirm(CommonText.Ok, script.DesThis)).With(script).WithSound(Sounds.Reward);
    }

    public void GetData_Pass_0(int gold, int ruby, int tier, int crystals)
    {
        GetData_Pass_1(gold, ruby, crystals);
        get_soldier_index = tier;
        Label_Numbs[Creature].Text = $"no.{tier}";
        Sprite_Soldier.Icon.Picture = Icon.Creature(tier);
        // Needs get_soldier_index to be set already, since the star is looked up from it.
        Sprite_Soldier.SetColor(Rules.Get_Color_By_Star(get_soldier_star));
    }

    public void GetData_Pass_1(int gold, int ruby, int crystals)
    {
        Label_Numbs[Gold].Text = Notices.Gained(gold);
        Label_Numbs[Ruby].Text = Notices.Gained(ruby);
        Label_Numbs[Crystals].Text = Notices.Gained(crystals);
    }
}
