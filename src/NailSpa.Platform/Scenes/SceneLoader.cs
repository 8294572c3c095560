namespace NailSpa.Platform;

/// <summary>
/// Opens scenes by exact name. A load asked for during a frame happens at the end of that frame:
/// every node of the old scene ends except those kept across loads, and the new scene's behaviours start.
/// An unknown name is logged and the current scene goes on.
/// </summary>
public sealed class SceneLoader
{
    private readonly Engine engine;
    private string? pending;

    internal SceneLoader(Engine engine, SceneRegistry registry)
    {
        this.engine = engine;
        Registry = registry;
    }

    public SceneRegistry Registry { get; }
    public Scene? Current { get; private set; }

    /// <summary>The open scene's name ("" before the first load).</summary>
    public string ActiveSceneName => Current?.Name ?? "";

    public string? PendingLoad => pending;

    public void Load(string name)
    {
        if (!Registry.Contains(name))
        {
            engine.Log.Write($"Scene \"{name}\" does not exist; staying in \"{ActiveSceneName}\"");
            return;
        }
        pending = name;
    }

    /// <summary>Opens a scene at once (the host's first scene).</summary>
    public void LoadNow(string name)
    {
        pending = name;
        ApplyPending();
    }

    internal void ApplyPending()
    {
        if (pending == null) return;
        var name = pending;
        pending = null;

        var survivors = new List<Node>();
        if (Current != null)
        {
            foreach (var root in Current.Roots.ToArray())
            {
                if (root.SurvivesLoads && !root.IsDestroyed) survivors.Add(root);
                else engine.Destroy(root);
            }
        }
        engine.BeforeSceneSwitch();

        var scene = new Scene(name, engine);
        Current = scene;
        foreach (var s in survivors)
        {
            s.SetSceneRecursive(scene);
            scene.AddRoot(s);
        }
        try
        {
            Registry.Get(name)(scene);
        }
        catch (Exception ex)
        {
            engine.Log.Write($"Building scene \"{name}\" failed: {ex.GetType().Name}: {ex.Message}");
        }
        scene.IsRunning = true;
        engine.StructureChanged();
        foreach (var root in scene.Roots.ToArray())
            if (!survivors.Contains(root)) engine.Lifecycle.NodeEntered(root);
    }
}
