namespace Zorblets.Game;

/// <summary>A line of text on a pill that stays for a while after each <see cref="Say"/>. Presses pass through it.</summary>
sealed class PassingLine : Plate
{
    readonly Label label = new Text { Wrap = true };

    public PassingLine(float seconds) : base(Theme.Well.WithAlpha(0.95f))
    {
        Active = false;
        Padding = (24, 12);
        Radius = 26;
        IgnoresPointer = true;
        BlocksPointer = false;
        Intro = Motions.EaseIn;
        Add(label);
        this.With(new Timeout(seconds));
    }

    public void Say(string text, Color color)
    {
        label.Text = text;
        label.Color = BorderColor = Theme.Legible(color);
        Reshow();
    }

    sealed class Timeout(float seconds) : Component
    {
        protected override void OnShow() => After(seconds, () => Node.Active = false);
    }
}
