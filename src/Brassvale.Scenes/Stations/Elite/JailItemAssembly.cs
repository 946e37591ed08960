namespace Brassvale.Scenes;

/// <summary>Turns one jail item into its view, with its bought look, its place while still for sale and its points.</summary>
public sealed class JailItemAssembly(int roomId, Finish[] finishes, ItemPlace item, Placement room)
{
    private readonly Furniture _furniture = item.Furniture;
    private readonly Placement _place = item.In(room);
    private readonly Node _bought = new("Bought"), _vacant = new("Vacant");

    public Placement Place => _place;
    public Node Bought => _bought;

    /// <summary>Adds the view below the parent; <paramref name="create"/> makes it once the item's looks stand in place.</summary>
    public T AddTo<T>(Node parent, Func<JailItemAssembly, T> create, ItemPreviews? previews, int requiredLevel)
        where T : TycoonItemSingleView
    {
        var stages = Array.ConvertAll(finishes, finish => new VisualConfig(RoomShapes.Item(_furniture, finish, _place)));
        _bought.AddMesh(stages[0].Mesh!).Attach(new VisualView { Configs = stages });
        _vacant.AddMesh(RoomShapes.Vacancy(_furniture, _place));
        var ghost = _vacant.AddMesh(RoomShapes.Ghost(_furniture, _place));
        ghost.Get<MeshRenderer>()!.Tint = RoomShapes.GhostTint;
        previews?.Add(ghost, requiredLevel);

        _bought.LocalPosition = _vacant.LocalPosition = _place.Position;
        var view = create(this);
        parent.AddAt(view, _place.Position);
        (view.RoomId, view.ItemId, view.ActiveContainer, view.InactiveContainer) = (roomId, item.Id, _bought, _vacant);
        _bought.SetParent(view);
        _vacant.SetParent(view);
        view.Attach(new ItemSelectedViewEffect());
        return view;
    }

    public PointView Point(int spot, PointType type = PointType.None) =>
        _bought.AddPoint(_place.Place(_furniture.Spots[spot]), type);

    public Spot Spot(int spot) => _place.Place(_furniture.Spots[spot]);
}
