namespace Zorblets.Engine;

/// <summary>Numbers and texts that outlive the run. A key may hold any character; a missing one reads as 0 or empty.</summary>
public interface IPreferences
{
    /// <summary>Where damaged data was put for safe keeping in this run; null when none was found.</summary>
    string? SetAsideAs { get; }

    /// <summary>Why the latest changes could not be stored; null again once a later try has succeeded.</summary>
    string? WriteError { get; }

    bool HasKey(string key);
    int GetInt(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Sets a damaged text aside and takes its newest sound earlier value. Without one, the key is removed.</summary>
    void Recover(string key, Predicate<string> isSound);
}

public class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, object> entries = [];

    /// <summary>Every entry; each value is an <see cref="int"/> or a <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Entries => entries;

    public string? SetAsideAs { get; protected set; }

    public string? WriteError { get; set; }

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

    public virtual void Recover(string key, Predicate<string> isSound)
    {
        SetAsideAs = $"damaged-{entries.Count}";
        SetString(SetAsideAs, GetString(key));
        DeleteKey(key);
    }

    /// <summary>Takes entries without counting that as a change.</summary>
    protected void Fill(IEnumerable<KeyValuePair<string, object>> stored)
    {
        foreach (var (key, value) in stored)
            entries[key] = value;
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
