namespace Brassvale.Game.Actors;

public enum CarryItemType { None = 0, FoodOnTablet = 1, MiningTool = 2, BrokenRocks = 3 }

/// <summary>Shows what a character has in its hands.</summary>
public sealed class CarryItemHolder : BaseView
{
    [Inject] private readonly GameResources _resources = null!;
    private readonly MeshRenderer _renderer;

    public CarryItemHolder() =>
        _renderer = (ViewHolderTransform = Add(new Node("Item") { Active = false })).Attach(new MeshRenderer());

    public Node ViewHolderTransform { get; }

    public override void Init() => Hide();

    public void Hide() => ViewHolderTransform.Active = false;

    public void ShowItemByType(CarryItemType itemType)
    {
        if (_resources.GetCarryItemViewConfig(itemType) is not { ItemMesh: not null } config)
        {
            Hide();
            return;
        }
        _renderer.Mesh = config.ItemMesh;
        ViewHolderTransform.LocalScale = config.LocalScale;
        ViewHolderTransform.LocalEuler = config.RotatioOffset;
        ViewHolderTransform.LocalPosition = config.PosOffset;
        ViewHolderTransform.Active = true;
    }
}
