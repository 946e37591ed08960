using System.Runtime.InteropServices;

namespace Brassvale.Engine;

/// <summary>An object of the scene tree. Views derive from it; <see cref="Component"/>s add to it.</summary>
public partial class Node : SceneObject
{
    private List<Node>? _children;
    private List<Component>? _components;
    private string? _name;

    public Node() { }

    public Node(string name) => _name = name;

    public string Name
    {
        get => _name ?? GetType().Name;
        set => _name = value;
    }

    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Node> Children => _children ?? (IReadOnlyList<Node>)[];
    public IReadOnlyList<Component> Components => _components ?? (IReadOnlyList<Component>)[];

    /// <summary>The children for loops that run every frame and do not change the tree.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    public bool ActiveInHierarchy => IsLive;

    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetActive(bool active) => Active = active;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child at its local placement and answers it. In a loaded scene it is injected at once.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        (_components ??= []).Add(component);
        if (Scene is { IsInjected: true }) Scene.Container.Inject(component);
        component.Refresh();
        return component;
    }

    /// <summary>Removes one component for good.</summary>
    public void Detach(Component component)
    {
        if (component.IsDestroyed || _components?.Remove(component) != true) return;
        component.Enabled = false;
        component.MarkDestroyed();
    }

    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        if (parent != null && parent.IsUnder(this)) throw new InvalidOperationException($"{this} cannot be put under itself.");
        var world = keepWorldPlacement ? CapturePlacement() : default;
        Parent?._children!.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        if (parent != null) (parent._children ??= []).Add(this);
        parent?.OnChildrenChanged();
        InvalidateWorld();
        OnParentChanged();
        if (keepWorldPlacement) PlaceInWorld(world);
        if (Scene != parent?.Scene)
        {
            SetScene(parent?.Scene);
            if (Scene is { IsInjected: true }) Scene.Container.InjectTree(this);
        }

        Refresh();
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    /// <summary>Removes the node and all below it for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Active = false;
        DestroyTree();
        SetParent(null, keepWorldPlacement: false);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in ChildSpan) child.SetScene(scene);
    }

    internal void Refresh()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? Scene is { IsActive: true });
        if (live == IsLive) return;
        SetLive(live);

        // Hooks may add children or switch this node again, so walk by index and let each one look for itself.
        for (var i = 0; i < _components?.Count; i++) _components[i].Refresh();
        for (var i = 0; i < _children?.Count; i++) _children[i].Refresh();
    }

    private void DestroyTree()
    {
        foreach (var child in ChildSpan.ToArray()) child.DestroyTree();
        foreach (var component in Components) component.MarkDestroyed();
        MarkDestroyed();
    }
}
