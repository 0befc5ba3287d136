/*
 * Draws one honor rank as a framed picture with a name and the score it needs. Build fixes the
 * picture by number, and SetUI compares the player's honor with the score to choose between the
 * coloured and the silhouette look. It repaints only when that answer changes.
 */
namespace Zorblets.Game;

/// <summary>An honor rank and the score that reaches it. Until then it is a nameless silhouette.</summary>
sealed class Btn_Trainer_Honor : View
{
    readonly Box Sprite_Flame_Bg = new Well { Width = Length.Fill, Height = 200, BorderWidth = 3, Padding = 6 };

    /// <summary>
    /// Null before the first SetUI, so the first comparison always differs and an unreached rank
    /// gets its silhouette too.
    /// </summary>
    bool? wasReached;

    public required int Numb { get; init; }

    public Image Sprite_Honor { get; } = new("", 108);
    public Label Label_Name { get; } = new Text("", 20) { Height = 28 };
    public Label Label_Score { get; } = new Text("", 20);

    public Widget Build()
    {
        Sprite_Honor.Picture = $"honor_{Numb}";
        Sprite_Flame_Bg.Add(new Column { Gap = 4, Children = [Sprite_Honor, Label_Name, Label_Score] });
        return Sprite_Flame_Bg.With(this);
    }

    public override void SetUI()
    {
        var (tier, step, score) = Rules.Get_Data_Honor(Numb);
        // Reaching the exact score counts: at a score of 500, honor 499 is still grey and 500 is
        // coloured.
        bool isReached = Rules.Get_Trainer_Honor() >= score;
        if (wasReached == isReached)
            return;
        wasReached = isReached;
        var color = isReached ? Rules.Get_Color_Honor(tier) : Color.Gray;
        (Sprite_Flame_Bg.BorderColor, Sprite_Flame_Bg.Color) = (color, Theme.Well.Mix(color, 0.2f));
        (Label_Name.Text, Label_Name.Color) = (isReached ? $"{Rules.Get_String_Honor(tier)} {step}" : "", color);
        (Label_Score.Text, Label_Score.Color) = (Rules.Get_String_Number_Gold(score), isReached ? Theme.Gain : Theme.QuietText);
        Sprite_Honor.Color = isReached ? Color.White : Color.Black;
    }
}
