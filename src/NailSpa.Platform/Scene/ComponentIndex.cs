using System.Collections;

namespace NailSpa.Platform;

/// <summary>
/// Every component of the open scene by its exact type, in tree order. Rebuilt in one walk of the tree
/// only when nodes or components were added, moved or removed, so the per-frame systems can iterate their
/// components without searching the tree.
/// </summary>
public sealed class ComponentIndex
{
    private readonly Engine engine;
    private readonly Dictionary<Type, Func<IList>> makers = new();
    private Dictionary<Type, IList> byType = new();
    private int seenVersion = -1;

    internal ComponentIndex(Engine engine) => this.engine = engine;

    /// <summary>The components whose type is exactly <typeparamref name="T"/> (the engine's sealed component types).</summary>
    public Components<T> Of<T>() where T : Component
    {
        if (!makers.ContainsKey(typeof(T)))
        {
            makers[typeof(T)] = () => new List<T>();
            seenVersion = -1;
        }
        Refresh();
        return new Components<T>((List<T>)byType[typeof(T)]);
    }

    private void Refresh()
    {
        int version = engine.StructureVersion;
        if (version == seenVersion) return;
        seenVersion = version;
        // Fresh lists, so a system still walking the old ones (while a callback changes the tree) is not disturbed.
        byType = makers.ToDictionary(kv => kv.Key, kv => kv.Value());
        foreach (var n in engine.AllNodes())
            foreach (var c in n.Components)
                if (byType.TryGetValue(c.GetType(), out var list)) list.Add(c);
    }
}

/// <summary>A read-only view of one type's components that can be walked with foreach without allocating.</summary>
public readonly struct Components<T>
{
    private readonly List<T> list;

    internal Components(List<T> list) => this.list = list;

    public int Count => list.Count;
    public T this[int index] => list[index];
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();
}
