namespace Zorblets.Game;

/// <summary>
/// Shows a fighter's conditions: a row of icons over its bar, and the ice or the shield around it. One object draws them all,
/// so a condition that comes or goes makes nothing.
/// </summary>
sealed class ConditionMarks : Visual
{
    const float IconSize = 0.6f, IconStep = 0.5f, AboveHead = 0.6f, Bob = 0.07f;

    static readonly string[] Icons = [.. Enumerable.Range(0, (int)Condition.ClearHelpful).Select(index => $"cond_{index}")];

    readonly float width, height;
    readonly Vector2 middle;

    /// <param name="waist">How high the middle of the body is.</param>
    /// <param name="height">How high the bar is.</param>
    public ConditionMarks(float width, float waist, float height)
    {
        (this.width, this.height, middle) = (width, height, new(0, -waist));
        Order = BattleOrder.HpBar - 1;
    }

    public ConditionSet Shown { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Shown.IsEmpty)
            return;
        if (Shown.Has(Condition.Ice))
            Put("fx_ice_block", middle, width);
        if (Shown.Has(Condition.Shield))
            Put("fx_bubble_shield", middle, width * 1.1f);

        float x = -(Shown.Count - 1) * IconStep / 2;
        for (int index = 0; index < Icons.Length; index++)
        {
            if (!Shown.Has((Condition)index))
                continue;
            Put(Icons[index], new(x, -height - AboveHead + Bob * Ease.Wave((float)(Host.Time.Elapsed % 1) + x)), IconSize);
            x += IconStep;
        }

        void Put(string picture, Vector2 center, float size) =>
            painter.Draw(Host.Sprites.Find(picture)!, new(center - new Vector2(size / 2), new(size)), Color.White);
    }
}
