namespace Brassvale.Engine;

// A search matches nodes and components alike, depth first, a node before its components.
// The node that is asked always takes part, active or not.
public partial class Node
{
    /// <summary>This node, or the first of its components, that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        for (var i = 0; i < _components?.Count; i++)
            if (_components[i] is T component) return component;
        return null;
    }

    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in ChildSpan)
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>The first node or component, inactive ones included, that is an instance of <paramref name="type"/>.</summary>
    public SceneObject? FindInstance(Type type)
    {
        if (type.IsInstanceOfType(this)) return this;
        for (var i = 0; i < _components?.Count; i++)
            if (type.IsInstanceOfType(_components[i])) return _components[i];
        foreach (var child in ChildSpan)
            if (child.FindInstance(type) is { } found) return found;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first direct child of that name.</summary>
    public Node? Child(string name)
    {
        foreach (var child in ChildSpan)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>The first node of that name anywhere below, inactive ones included.</summary>
    public Node? Descendant(string name)
    {
        foreach (var child in ChildSpan)
            if ((child.Name == name ? child : child.Descendant(name)) is { } found) return found;
        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self) found.Add(self);
        for (var i = 0; i < _components?.Count; i++)
            if (_components[i] is T component) found.Add(component);
        foreach (var child in ChildSpan)
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
    }
}
