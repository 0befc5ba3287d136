namespace Zorblets.Engine;

/// <summary>Whole numbers and texts that outlive the run. A key may hold any character; a missing one reads as 0 or empty.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    int GetInt(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
}

public class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, object> entries = [];

    /// <summary>Every entry; each value is an <see cref="int"/> or a <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Entries => entries;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key) => entries.GetValueOrDefault(key) is int value ? value : 0;

    public string GetString(string key) => entries.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
            OnChanged();
    }

    public void DeleteAll()
    {
        entries.Clear();
        OnChanged();
    }

    protected virtual void OnChanged() { }

    void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key)))
            return;
        entries[key] = value;
        OnChanged();
    }
}
