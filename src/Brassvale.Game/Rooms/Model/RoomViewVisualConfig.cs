namespace Brassvale.Game.Rooms;

/// <summary>Switches the room that carries it between its unbuilt and its built look.</summary>
public class RoomViewVisualConfig : Component
{
    public Node? ActiveContainer { get; init; }
    public Node? InactiveContainer { get; init; }

    /// <summary>Meshes that belong to both looks and only change their tint.</summary>
    public IReadOnlyList<MeshRenderer> MeshRenders { get; init; } = [];
    public Color ActiveTint { get; init; } = Color.White;
    public Color InactiveTint { get; init; } = 0xb8bfd0;

    public RoomViewConfig? Config { get; private set; }

    public virtual void Init(RoomViewConfig config) => Config = config;

    public void ShowActive() => Show(built: true);

    public void ShowInActive() => Show(built: false);

    /// <summary>Lets the built look's pieces rise out of the floor, one after another.</summary>
    public void ShowSceneObjects()
    {
        var pieces = ActiveContainer?.FindAll<AppearItemView>(includeInactive: true) ?? [];
        foreach (var piece in pieces) piece.Hide();
        for (var i = 0; i < pieces.Count; i++) pieces[i].Appear(i);
    }

    private void Show(bool built)
    {
        ActiveContainer?.Active = built;
        InactiveContainer?.Active = !built;
        foreach (var mesh in MeshRenders) mesh.Tint = built ? ActiveTint : InactiveTint;
    }
}
