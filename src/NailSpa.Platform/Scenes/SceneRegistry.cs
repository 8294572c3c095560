namespace NailSpa.Platform;

/// <summary>The game's scenes by exact name, each with the code that builds its nodes.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);
    public IEnumerable<string> Names => builders.Keys;
    internal Action<Scene> Get(string name) => builders[name];

    /// <summary>
    /// Builds the named scene's nodes into a scene that is not running, so no behaviour wakes or starts:
    /// for a host that wants to look at a scene's content, or to have its code compiled ahead of the first visit.
    /// </summary>
    public void BuildContent(string name, Scene scene)
    {
        if (scene.IsRunning) throw new InvalidOperationException("only a scene that is not running can be built into");
        builders[name](scene);
    }
}
