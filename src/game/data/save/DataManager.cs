namespace Zorblets.Game;

/// <summary>Owns the save record.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public GameData gameData { get; private set; } = new();
}
