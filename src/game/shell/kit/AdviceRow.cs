namespace Zorblets.Game;

/// <summary>A sentence over a list that says what the list is for, with a counter or a button beside it.</summary>
sealed class AdviceRow : Row
{
    public AdviceRow(int advice, params Node[] beside)
    {
        Width = Length.Fill;
        Height = 64;
        Padding = new Edges(Left: 10);
        Children = [new Details(Text.Quiet(Texts.Get(advice))), .. beside];
    }
}
