namespace Zorblets.Game;

/// <summary>A sentence over a list that says what the list is for, with a counter or a button beside it.</summary>
public sealed class AdviceRow : Row
{
    public AdviceRow(int advice, params Node[] beside)
    {
        Width = Length.Fill;
        Height = 64;
        Padding = new Edges(Left: 10);
        Children = [new Details(Text.Quiet(Texts.Get(advice))), .. beside];
    }
}

/// <summary>Stands where a button will be, and says what must happen first.</summary>
public sealed class Requirement : Well
{
    public Requirement(Widget mark, string advice)
    {
        Width = 170;
        Height = 88;
        Padding = 4;
        Add(new Column { Gap = 2, Children = [mark, new Text(advice, 17) { Wrap = true, Color = Theme.QuietText }] });
    }
}
