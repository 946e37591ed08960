namespace Brassvale.Game.Pets;

/// <summary>A point on the pet's figure where one kind of equipment is worn.</summary>
public sealed class PetInventoryItemView : BaseView
{
    [Inject] private readonly GameResources _resources = null!;

    private MeshRenderer Renderer => field ??= Get<MeshRenderer>() ?? Attach(new MeshRenderer());

    public PetInventoryItemSlot Slot { get; init; }
    public int ItemId { get; private set; }
    public bool HasMesh => Renderer.Mesh != null;

    public void SetItem(int itemId)
    {
        ItemId = itemId;
        Renderer.Mesh = _resources.GetPetItemConfig(itemId)?.Mesh;
    }

    public void RemoveItem()
    {
        ItemId = 0;
        Renderer.Mesh = null;
    }
}
