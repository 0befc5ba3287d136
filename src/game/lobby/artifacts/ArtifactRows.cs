/*
 * Shows an artifact slot and repaints it when its level changes. Build fills in what stays fixed,
 * such as name, description and picture, and attaches the view; SetUI fills in what follows the
 * level. The two sealed classes bind the row to the gold or the gem family.
 */
namespace Zorblets.Game;

/// <summary>One artifact slot: its level and the bonus that gives. It is grey until first drawn.</summary>
abstract class ArtifactRow(ArtifactFamily family) : View
{
    readonly IconFrame Sprite_Icon = new("", 84);

    /// <summary>
    /// The level last painted. It starts as null, which equals no level, so the first SetUI paints
    /// even a slot at level 0.
    /// </summary>
    int? Lv_this;

    public required int Numb { get; init; }

    public Label Label_VALUE { get; } = Text.Value();
    public Label Label_Now_Have_Max { get; } = new Text("", 17) { Color = Theme.QuietText };
    public Widget Btn_Locked { get; } = new Image("icon_lock", 26);

    public Widget Build()
    {
        var words = family.Words(Numb);
        Sprite_Icon.Icon.Picture = family.Picture(Numb);
        Sprite_Icon.Caption.Anchor = Anchor.TopLeft;
        Node[] figures = [Label_VALUE, new Spacer(), Label_Now_Have_Max, Btn_Locked];
        var details = new Details(
            new Text(words.Name, 16) { Color = Theme.QuietText },
            new Text(words.Description, 20) { Wrap = true, Align = Anchor.Left },
            new Row { Width = Length.Fill, Height = 26, Gap = 0, Children = figures });
        return new ListRow(Sprite_Icon, details) { Padding = 10 }.With(this);
    }

    public override void SetUI()
    {
        int level = family.Levels[Numb];
        if (Lv_this == level)
            return;
        Lv_this = level;
        // At level 0 the lock replaces the level count and the bonus is in quiet text; at level 3
        // the icon's caption reads 3 and the count starts with 3.
        bool isFound = level > 0;
        (Btn_Locked.Active, Label_Now_Have_Max.Active) = (!isFound, isFound);
        Sprite_Icon.Caption.Text = isFound ? $"{level}" : "";
        Sprite_Icon.Icon.Color = isFound ? Color.White : Color.Gray;
        Label_Now_Have_Max.Text = $"{level} / {family.MaxLevel}";
        Label_VALUE.Text = Affixes.PlusPercent.Around(family.Bonus(Numb));
        Label_VALUE.Color = isFound ? Theme.Gain : Theme.QuietText;
    }
}

sealed class Btn_Artipact_1() : ArtifactRow(ArtifactFamily.Gold);

sealed class Btn_Artipact_2() : ArtifactRow(ArtifactFamily.Gem);
