/*
 * Words a label from the current time and the device's language, and types out another text by way
 * of a coroutine that lengthens it at each step.
 */
namespace Zorblets.Game;

sealed class LABEL_TIME_LANG : SceneLabel
{
    /// <summary>
    /// Cuts the region off the name: "English (United States)" becomes "English".
    /// </summary>
    protected override string Wording() => $"{Host.Now} - {Host.Device.Locale.EnglishName.Split(" (")[0]}";
}

/// <summary>Types a text into the <see cref="Label"/> it is put on, letter by letter.</summary>
sealed class Text_Step : Component
{
    public float delay { get; init; } = 0.2f;
    public required string GETSTRING { get; init; }
    public string curretText { get; private set; } = "";

    Label Label_Text => (Label)Node;

    protected override void OnStart() => Run(ShowText());

    IEnumerator<Wait> ShowText()
    {
        // Runs up to and including the length, since the range end is exclusive: "Hi" shows as "",
        // "H", "Hi".
        for (int n = 0; n <= GETSTRING.Length; n++)
        {
            Label_Text.Text = curretText = GETSTRING[..n];
            yield return delay;
        }
    }
}
