namespace Zorblets.Desktop;

/// <summary>Whether any of a window can be seen, from what the system tells of it.</summary>
public sealed class Sight
{
    bool covered, away, owesWholePicture;

    public bool IsSeen => !covered && !away;

    /// <param name="covered">Hidden behind other windows, or minimised.</param>
    public void Cover(bool covered)
    {
        bool wasSeen = IsSeen;
        this.covered = covered;
        Note(wasSeen);
    }

    /// <summary>Tells whether the window still lies on some display after it moved or changed size.</summary>
    public void Place(bool onAnyDisplay)
    {
        bool wasSeen = IsSeen;
        away = !onAnyDisplay;
        Note(wasSeen);
    }

    /// <summary>Whether the window came back into view since the last call, so that the whole picture must be painted.</summary>
    public bool TakeWholePicture()
    {
        bool owed = owesWholePicture;
        owesWholePicture = false;
        return owed;
    }

    void Note(bool wasSeen) => owesWholePicture |= IsSeen && !wasSeen;
}
