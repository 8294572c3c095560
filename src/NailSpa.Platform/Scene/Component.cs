namespace NailSpa.Platform;

/// <summary>Something attached to a node: a renderer, a collider, a UI element, a behaviour.</summary>
public abstract class Component
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");
        internal set => node = value;
    }

    public bool IsAttached => node != null;

    /// <summary>Components that can be switched off (renderers, colliders, UI, behaviours) read this.</summary>
    public virtual bool Enabled { get; set; } = true;

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    internal virtual void OnAttached() { }
}
