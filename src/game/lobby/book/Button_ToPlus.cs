namespace Zorblets.Game;

/// <summary>Makes the <see cref="Button"/> it is put on lead to where more soul stones are made.</summary>
sealed class Button_ToPlus : Component
{
    /// <summary>Only 0 leads anywhere.</summary>
    public int STATE_TOGO { get; init; }

    protected override void OnCreate() => ((Button)Node).Clicked += () => Lobby.ToPlus_Btn(STATE_TOGO);
}
