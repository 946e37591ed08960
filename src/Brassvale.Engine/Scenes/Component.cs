namespace Brassvale.Engine;

/// <summary>Something extra that a node carries: a renderer, a collider, an agent, an anchor.</summary>
public abstract class Component : SceneObject
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    internal void Refresh() => SetLive(Enabled && Node.IsLive);

    public override string ToString() => $"{GetType().Name} on {Node}";
}
