using System.Globalization;

namespace Zorblets.Game;

/// <summary>Texts from outside the game, cut to the room that a layout has for them.</summary>
static class Letters
{
    // No letter that a person writes is longer than a few characters.
    const int CharactersPerLetter = 4;

    /// <summary>
    /// The first letters of a text, as a reader counts them: a letter with its marks is one. However long the text, only the
    /// characters that can make up that many letters are looked at, so an endless run of marks on one letter is cut too.
    /// </summary>
    public static string Cut(string text, int most)
    {
        var letters = new StringInfo(text.Length > CharactersPerLetter * most ? text[..(CharactersPerLetter * most)] : text);
        return letters.LengthInTextElements > most ? letters.SubstringByTextElements(0, most) : letters.String;
    }
}
