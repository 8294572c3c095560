namespace NailSpa.Platform;

/// <summary>
/// One object of the scene tree: a name, a tag, an active flag, a transform (local position,
/// rotation as Euler degrees, local scale), ordered children and components.
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private Vec3 localPosition;
    private Vec3 localRotation;
    private Vec3 localScale = Vec3.One;
    private bool activeSelf = true;
    private Engine? numberedBy;

    // World placement, worked out when first asked for and kept until this node or an ancestor moves.
    // A node marked stale has every descendant stale too, so marking can stop at a node already stale.
    private bool worldStale = true;
    private Affine2 localMatrix, worldMatrix;
    private Vec3 worldRotation, lossyScale;
    private float worldZ;

    public Node(string name = "Node", string tag = "Untagged")
    {
        Name = name;
        Tag = tag;
    }

    /// <summary>
    /// Unique within its engine and increasing in the order nodes join the engine's scenes (a subtree joining at
    /// once is numbered in tree order); 0 until the node first joins a scene. Breaks ties in picking and contacts.
    /// </summary>
    public long Id { get; private set; }
    public string Name { get; set; }
    public string Tag { get; set; }
    public Node? Parent { get; private set; }
    public Scene? Scene { get; internal set; }
    public Engine? Engine => Scene?.Engine;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Marked by <see cref="Scene.KeepAcrossLoads"/>: the node and its behaviours live on through scene loads.</summary>
    public bool SurvivesLoads { get; internal set; }

    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public Node GetChild(int index) => children[index];
    public IReadOnlyList<Component> Components => components;

    // The lists themselves, for the engine's per-frame walks (a foreach over them allocates nothing).
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && (Parent == null || Parent.ActiveInHierarchy) && !IsDestroyed;

    /// <summary>True for nodes under a UI canvas: their positions are canvas units, not world units.</summary>
    public bool IsUi => GetComponent<Canvas>() != null || (Parent?.IsUi ?? false);

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var engine = Engine;
        if (engine == null || Scene is not { IsRunning: true })
        {
            activeSelf = value;
            return;
        }
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) engine.Lifecycle.ActiveChanged(this, isActive);
    }

    // ---------------------------------------------------------------- components

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException("component already belongs to a node");
        component.Node = this;
        components.Add(component);
        Engine?.StructureChanged();
        component.OnAttached();
        if (Scene is { IsRunning: true } && component is Behaviour b) Engine!.Lifecycle.BehaviourAdded(b);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) yield return t;
    }

    public bool Has<T>() where T : class => GetComponent<T>() != null;

    // ---------------------------------------------------------------- hierarchy

    public Node Add(Node child)
    {
        child.SetParent(this, worldPositionStays: false);
        return child;
    }

    public Node Add(params Node[] nodes)
    {
        foreach (var n in nodes) Add(n);
        return this;
    }

    /// <summary>Re-parents the node; by default its world placement stays as it was. A null parent makes it a root of its scene.</summary>
    public void SetParent(Node? parent, bool worldPositionStays = true)
    {
        if (parent == Parent && (parent != null || Scene?.Roots.Contains(this) == true)) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("a node cannot become its own descendant");

        Vec3 worldPos = Position, worldRot = Rotation, worldScale = LossyScale;
        bool wasActive = ActiveInHierarchy;
        var oldScene = Scene;

        if (Parent != null) Parent.children.Remove(this);
        else oldScene?.RemoveRoot(this);

        Parent = parent;
        var newScene = parent != null ? parent.Scene : oldScene;
        if (parent != null) parent.children.Add(this);
        else newScene?.AddRoot(this);
        oldScene?.Engine.StructureChanged();
        if (newScene?.Engine != oldScene?.Engine) newScene?.Engine.StructureChanged();
        Moved();

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vec3.One;
            LocalScale = new Vec3(Div(worldScale.x, ps.x), Div(worldScale.y, ps.y), Div(worldScale.z, ps.z));
        }

        if (newScene != oldScene) SetSceneRecursive(newScene);
        var engine = newScene?.Engine;
        if (engine != null && newScene!.IsRunning)
        {
            bool isActive = ActiveInHierarchy;
            if (newScene != oldScene) engine.Lifecycle.NodeEntered(this);
            else if (wasActive != isActive) engine.Lifecycle.ActiveChanged(this, isActive);
        }
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        if (scene != null && numberedBy != scene.Engine)
        {
            numberedBy = scene.Engine;
            Id = scene.Engine.NextNodeId();
        }
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    internal void DetachForDestroy()
    {
        Engine?.StructureChanged();
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = null;
        Moved();
    }

    /// <summary>Finds a descendant by a slash-separated path of names, e.g. "Panel/Buttons/0".</summary>
    public Node? Find(string path)
    {
        Node? current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current!.children.FirstOrDefault(c => c.Name == part);
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>This node and all its descendants, depth first, in tree order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    // ---------------------------------------------------------------- transform

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees; the 2D transform turns about z.</summary>
    public Vec3 LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Marks this node's world placement, and its whole subtree's, as needing to be worked out again.</summary>
    private void Moved()
    {
        if (worldStale) return;
        worldStale = true;
        foreach (var c in children) c.Moved();
    }

    private void Place()
    {
        if (!worldStale) return;
        localMatrix = Affine2.FromTrs(localPosition.x, localPosition.y, localRotation.z, localScale.x, localScale.y);
        if (Parent == null)
        {
            worldMatrix = localMatrix;
            worldRotation = localRotation;
            lossyScale = localScale;
            worldZ = localPosition.z;
        }
        else
        {
            var p = Parent;
            p.Place();
            worldMatrix = p.worldMatrix.Then(localMatrix);
            worldRotation = p.worldRotation + localRotation;
            lossyScale = Vec3.Scale(p.lossyScale, localScale);
            worldZ = p.worldZ + localPosition.z;
        }
        worldStale = false;
    }

    public Affine2 LocalMatrix
    {
        get
        {
            Place();
            return localMatrix;
        }
    }

    public Affine2 WorldMatrix
    {
        get
        {
            Place();
            return worldMatrix;
        }
    }

    public Vec3 Position
    {
        get
        {
            if (Parent == null) return localPosition;
            var parent = Parent;
            parent.Place();
            var p = parent.worldMatrix.Apply(new Vec2(localPosition.x, localPosition.y));
            return new Vec3(p.x, p.y, parent.worldZ + localPosition.z);
        }
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }
            var parent = Parent;
            parent.Place();
            var p = parent.worldMatrix.Inverse().Apply(new Vec2(value.x, value.y));
            LocalPosition = new Vec3(p.x, p.y, value.z - parent.worldZ);
        }
    }

    /// <summary>World rotation as Euler degrees (the sum of the local rotations up the tree).</summary>
    public Vec3 Rotation
    {
        get
        {
            Place();
            return worldRotation;
        }
        set
        {
            if (Parent == null)
            {
                LocalRotation = value;
                return;
            }
            Parent.Place();
            LocalRotation = value - Parent.worldRotation;
        }
    }

    public Vec3 LossyScale
    {
        get
        {
            Place();
            return lossyScale;
        }
    }

    public override string ToString() => $"{Path} [{Tag}]";
}
