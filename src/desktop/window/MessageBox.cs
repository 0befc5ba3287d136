using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

public static class MessageBox
{
    // In letters. Some systems make the box as wide as its longest line, and a path or an error can be long: this fits a
    // screen 720 pixels wide.
    const int LineLength = 64;

    /// <summary>Waits until the player has read it. It goes to the console too, in case there is no screen.</summary>
    public static unsafe void ShowError(string title, string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), null);
    }

    /// <summary>The message in lines of at most <see cref="LineLength"/> letters, broken where a reader expects it.</summary>
    static string Wrapped(string message) => string.Join('\n', message.Split('\n').SelectMany(Lines));

    static IEnumerable<string> Lines(string paragraph)
    {
        string rest = paragraph;
        while (rest.Length > LineLength)
        {
            // At the last space that fits; in a path, after the last separator; else anywhere.
            int space = rest.LastIndexOf(' ', LineLength);
            if (space > 0)
            {
                yield return rest[..space];
                rest = rest[(space + 1)..];
                continue;
            }
            int separator = rest.LastIndexOfAny(['/', '\\'], LineLength - 1);
            int cut = separator > 0 ? separator + 1 : LineLength;
            yield return rest[..cut];
            rest = rest[cut..];
        }
        yield return rest;
    }
}
