using System.Globalization;

namespace Zorblets.Engine;

/// <summary>The computer the game runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same from run to run; at least 12 characters.</summary>
    string UniqueId { get; }

    string Model { get; }

    /// <summary>The user's language.</summary>
    CultureInfo Locale { get; }

    /// <summary>The two-letter code of the country that the system is set to, whatever its language.</summary>
    string Region { get; }

    /// <summary>The size of the game's picture in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The folder for the user's own files.</summary>
    string DataFolder { get; }

    string ClipboardText { get; }

    void OpenLink(string url);
}
