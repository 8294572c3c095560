namespace NailSpa.Platform;

/// <summary>
/// An open scene: its name and its root nodes. Roots kept across loads (the exit panel, the advertising controller)
/// always come after the scene's own roots, so their canvases are drawn, and take taps, above the scene's own UI.
/// </summary>
public sealed class Scene
{
    private readonly List<Node> roots = new();

    public Scene(string name, Engine engine)
    {
        Name = name;
        Engine = engine;
    }

    public string Name { get; }
    public Engine Engine { get; }
    public bool IsRunning { get; internal set; }
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>The root list itself, for the engine's per-frame walks.</summary>
    internal List<Node> RootList => roots;

    public Node Add(Node root)
    {
        root.SetParent(null, worldPositionStays: false);
        if (root.Scene != this)
        {
            var from = root.Scene;
            from?.RemoveRoot(root);
            if (from != null && from.Engine != Engine) from.Engine.StructureChanged();
            AddRoot(root);
            root.SetSceneRecursive(this);
            Engine.StructureChanged();
            if (IsRunning) Engine.Lifecycle.NodeEntered(root);
        }
        return root;
    }

    internal void AddRoot(Node n)
    {
        if (roots.Contains(n)) return;
        if (n.SurvivesLoads)
        {
            roots.Add(n);
            return;
        }
        int firstSurvivor = roots.FindIndex(r => r.SurvivesLoads);
        roots.Insert(firstSurvivor < 0 ? roots.Count : firstSurvivor, n);
    }

    internal void RemoveRoot(Node n) => roots.Remove(n);

    /// <summary>Marks a root node to live on through scene loads.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        if (node.Parent != null) node.SetParent(null);
        node.SurvivesLoads = true;
        if (node.Scene is { } scene && scene.roots.Remove(node))
        {
            scene.roots.Add(node);
            scene.Engine.StructureChanged();
        }
    }

    /// <summary>Finds a node by path from the roots, e.g. "Canvas/Bar/0".</summary>
    public Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        var root = roots.FirstOrDefault(r => r.Name == parts[0]);
        if (root == null || parts.Length == 1) return root;
        return root.Find(parts[1]);
    }

    public IEnumerable<Node> AllNodes()
    {
        foreach (var r in roots.ToArray())
            foreach (var n in r.SelfAndDescendants())
                yield return n;
    }

    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var n in AllNodes())
            foreach (var c in n.GetComponents<T>())
                yield return c;
    }
}
