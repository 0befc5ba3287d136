namespace Zorblets.Desktop;

public static class DataFolder
{
    /// <summary>Finds or makes the folder for the player's files: <c>$XDG_DATA_HOME/Zorblets</c> on Linux.</summary>
    public static string Create()
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Directory.CreateDirectory(Path.Combine(home, ZorbletsGame.Title)).FullName;
    }
}
