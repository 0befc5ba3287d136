namespace Zorblets.Game;

/// <summary>Stands where a button will be, and says what must happen first.</summary>
sealed class Requirement : Well
{
    public Requirement(Widget mark, string advice)
    {
        Width = 170;
        Height = 88;
        Padding = 4;
        Add(new Column { Gap = 2, Children = [mark, new Text(advice, 17) { Wrap = true, Color = Theme.QuietText }] });
    }
}
