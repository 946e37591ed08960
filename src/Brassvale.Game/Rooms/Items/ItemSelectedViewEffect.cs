namespace Brassvale.Game.Rooms;

/// <summary>Paints an item that is only being previewed. Carried by the item's view, or by an active node inside it.</summary>
public sealed class ItemSelectedViewEffect : Component
{
    private Dictionary<MeshRenderer, Color>? _ownGlows;

    /// <summary>What to paint; by default every mesh below the node.</summary>
    public IReadOnlyList<MeshRenderer>? Meshes { get; init; }
    public Color Highlight { get; init; } = new(0.45f, 1, 0.6f, 0.6f);

    public void Init() =>
        _ownGlows = (Meshes ?? Node.FindAll<MeshRenderer>(includeInactive: true)).ToDictionary(mesh => mesh, mesh => mesh.Glow);

    public void Active()
    {
        if (_ownGlows is null) Init();
        foreach (var mesh in _ownGlows!.Keys) mesh.Glow = Highlight;
    }

    public void Deactive()
    {
        foreach (var (mesh, glow) in _ownGlows ?? []) mesh.Glow = glow;
    }
}
