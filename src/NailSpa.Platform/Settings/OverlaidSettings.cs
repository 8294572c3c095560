namespace NailSpa.Platform;

/// <summary>
/// The stored settings with some values laid over them for this run (a grown-up's file, the command line): a laid
/// key reads its laid value until the game itself writes that key; the write goes to the store as any other does and
/// counts from then on. Nothing laid is ever written by itself, so taking a value away again brings the stored one back
/// at the next start.
/// </summary>
public sealed class OverlaidSettings(ISettings stored, IReadOnlyDictionary<string, int> laid) : ISettings
{
    private readonly Dictionary<string, int> laid = new(laid, StringComparer.Ordinal);

    public ISettings Stored => stored;

    public int GetInt(string key) => laid.TryGetValue(key, out var v) ? v : stored.GetInt(key);

    public void SetInt(string key, int value)
    {
        laid.Remove(key);
        stored.SetInt(key, value);
    }

    public bool HasKey(string key) => laid.ContainsKey(key) || stored.HasKey(key);

    public void Save() => stored.Save();
}
