namespace Zorblets.Game;

/// <summary>The kind of shot that a skin gives the tank: its picture, its name and its number.</summary>
sealed class ShotKindTag : Well
{
    /// <summary>By kind, less one. A volley is made of cannonballs.</summary>
    static readonly string[] Pictures = ["tank_shot_1", "tank_shot_2", "tank_shot_3", "tank_shot_1"];

    readonly Image picture = new("", 44);
    readonly Label name = new Text("", 20);
    readonly Label number = new Text("", Theme.SmallestText) { Color = Theme.QuietText };

    public ShotKindTag()
    {
        Padding = (10, 0);
        Add(new Row { Width = Length.Fill, Gap = 10, Children = [picture, new Details(name, number) { Gap = 0 }] });
    }

    public void Show(int kind) =>
        (picture.Picture, name.Text, number.Text) =
            (Pictures[kind - 1], Texts.Get(TrainerText.FirstShotKind + kind - 1), $"type = {kind}");
}
