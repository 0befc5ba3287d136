/*
 * Describes the selected creature in a row: a portrait with its upgrade count, then name, rarity,
 * role, element and skill. The constructor builds empty labels and binds SetUI, which fills them
 * from the creature table and the rules. UpgradesOf is static so that the team slots can word the
 * same count.
 */
namespace Zorblets.Game;

/// <summary>Who the selected creature is: its picture, name, rarity, role, element and skill.</summary>
sealed class CreatureSummary : Row
{
    readonly CreatureTile portrait;
    readonly Widget undiscovered;
    readonly Label name, rarity;
    readonly Amount role, element, skill;

    public CreatureSummary(float size)
    {
        Width = Length.Fill;
        Gap = 14;
        Children =
        [
            portrait = new CreatureTile(null, size).AnchorOf(EffectSpot.TeamCreature),
            new Details(
                new Row { Gap = 12, Children = [name = new Text("", 30), rarity = new Text("", 20)] },
                new Row { Gap = 16, Children = [role = new Amount("", size: 20), element = new Amount("", size: 20)] },
                new Row { Children = [Text.Quiet(Texts.Get(TeamText.Skill)), skill = new Amount("", size: 20)] }),
        ];
        // Lies over the portrait and shows only while the creature isn't owned; the name, role and
        // skill are still filled in for it.
        undiscovered = portrait.Add(new Image("icon_question", 48));
        portrait.Picture.Loop = Motions.Breathe;
        this.Bind(_ => SetUI());
    }

    /// <summary>"+7" for seven stat upgrades, and nothing for none.</summary>
    public static string UpgradesOf(int creature) => Rules.Get_Plus_All(creature) is > 0 and var sum ? $"+{sum}" : "";

    void SetUI()
    {
        int creature = Lobby.State_Zorblet_T_Select_Numb;
        // With nothing selected the earlier texts stay, since there is no table row to read.
        if (creature == CreatureIndex.None)
            return;
        var row = Tables.refZorblet[creature];
        portrait.Show(creature);
        undiscovered.Active = !Lobby.OwnsSelectedCreature;
        portrait.Count.Text = UpgradesOf(creature);
        (name.Text, rarity.Text) = (Rules.Get_Name_Zorblet(creature), Rules.Get_Name_Rare(row.ZB_RARE));
        name.Color = rarity.Color = Theme.Legible(Rules.Get_Color_By_Star(row.ZB_RARE));
        (role.Icon.Picture, role.Value.Text) = ($"role_{row.ZB_TYPE}", Rules.Get_Name_Type(row.ZB_TYPE));
        element.Icon.Picture = Icon.OfElement(row.ZB_ELEMENTAL);
        element.Value.Text = Rules.Get_Name_Elemental(row.ZB_ELEMENTAL);
        element.Value.Color = Theme.Legible(Rules.Get_Color_Tribe_By_Numb(row.ZB_ELEMENTAL));
        skill.Icon.Picture = $"skill_{creature}";
        // Discovery is what sets a creature to grade 1, so an unknown one can have a lower grade.
        // The floor of 1 then words its skill as at the first grade.
        skill.Value.Text = Rules.Get_Skill_Name_With_Star(row.ZB_SP1_INDEX, Math.Max(1, Lobby.Star_Selected_Rare_Zorblet));
    }
}
