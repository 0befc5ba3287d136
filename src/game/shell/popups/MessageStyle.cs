namespace Zorblets.Game;

/// <summary>The looks of a system message. A currency gain is plain as <see cref="Gain"/> and grander in any other.</summary>
static class MessageStyle
{
    public const int Gain = 0, Plain = 1, Error = 2, Success = 3, Saved = 4, Notice = 5, Wait = 10;
}
