namespace NailSpa.Platform;

/// <summary>Integers kept between runs under string keys; a key never written reads as 0.</summary>
public interface ISettings
{
    int GetInt(string key);
    void SetInt(string key, int value);
    bool HasKey(string key);

    /// <summary>Writes pending changes to storage (the engine calls it at the end of every frame that changed something).</summary>
    void Save();
}

/// <summary>Settings kept only in memory (tests).</summary>
public sealed class MemorySettings : ISettings
{
    private readonly Dictionary<string, int> values = new();

    public int GetInt(string key) => values.TryGetValue(key, out var v) ? v : 0;
    public void SetInt(string key, int value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void Save() { }
    public IReadOnlyDictionary<string, int> Values => values;
}
