using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

public static class MessageBox
{
    /// <summary>Waits until the player has read it. It goes to the console too, in case there is no screen.</summary>
    public static unsafe void ShowError(string title, string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
