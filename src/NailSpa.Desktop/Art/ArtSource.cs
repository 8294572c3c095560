using System.Collections.Concurrent;
using System.Reflection;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Finds the SVG text of a drawing. The game embeds its art as resources named
/// "art/&lt;folder&gt;/&lt;file&gt;.svg"; a sprite may name it as "folder/file", "art/folder/file"
/// or with the ".svg" ending. Drawings that are not embedded may be made in code (the game's template families).
/// Safe to read from several threads at once (the art workers look drawings up side by side).
/// </summary>
public sealed class ArtSource
{
    private readonly Dictionary<string, (Assembly Assembly, string Resource)> _resources = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string> _extra = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string> _loaded = new(StringComparer.Ordinal);
    private readonly Func<string, string?>? _made;

    public ArtSource(params Assembly[] assemblies) : this(null, assemblies)
    {
    }

    /// <param name="made">Makes the drawings that are not embedded (the game's template families), or gives null.</param>
    public ArtSource(Func<string, string?>? made, params Assembly[] assemblies)
    {
        _made = made;
        foreach (var assembly in assemblies)
        {
            foreach (var resource in assembly.GetManifestResourceNames())
            {
                if (resource.StartsWith("art/", StringComparison.Ordinal) && resource.EndsWith(".svg", StringComparison.Ordinal))
                {
                    _resources[Key(resource)] = (assembly, resource);
                }
            }
        }
    }

    /// <summary>Every drawing this source knows, as "folder/file".</summary>
    public IEnumerable<string> Names => _resources.Keys.Concat(_extra.Keys).Distinct();

    /// <summary>Adds a drawing made in code (the host's own showcase and test art).</summary>
    public void Add(string name, string svgText) => _extra[Key(name)] = svgText;

    public bool Contains(string name) => _extra.ContainsKey(Key(name)) || _resources.ContainsKey(Key(name)) || _made?.Invoke(Key(name)) != null;

    /// <summary>The SVG text, or null when no such drawing exists.</summary>
    public string? Find(string name)
    {
        var key = Key(name);
        if (_extra.TryGetValue(key, out var text) || _loaded.TryGetValue(key, out text))
        {
            return text;
        }
        if (!_resources.TryGetValue(key, out var found))
        {
            return _made?.Invoke(key);
        }
        using var stream = found.Assembly.GetManifestResourceStream(found.Resource)!;
        using var reader = new StreamReader(stream);
        return _loaded.GetOrAdd(key, reader.ReadToEnd());
    }

    /// <summary>"art/spa/towel.svg", "spa/towel.svg" and "spa/towel" all become "spa/towel".</summary>
    public static string Key(string name)
    {
        var key = name.Replace('\\', '/').Trim('/');
        if (key.StartsWith("art/", StringComparison.OrdinalIgnoreCase))
        {
            key = key[4..];
        }
        if (key.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            key = key[..^4];
        }
        return key;
    }
}
