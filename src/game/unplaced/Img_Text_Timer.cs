namespace Zorblets.Game;

/// <summary>A two-digit countdown that turns red for its last seconds.</summary>
sealed class Img_Text_Timer(float height) : NumberRenderer(height)
{
    const int LastSeconds = 5, Largest = 99;

    bool isUrgent;

    public Clip AniThis { get; init; } = Motions.Bump;

    public override Color UnitsColor => isUrgent ? Color.Red : Color;

    public override void SetTextData(int value)
    {
        Shown = Math.Clamp(value, 0, Largest);
        isUrgent |= value <= LastSeconds;
        Play(AniThis);
    }
}
