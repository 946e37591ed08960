namespace Brassvale.Game.Actors;

public enum CarryItemType { None = 0, FoodOnTablet = 1, MiningTool = 2, BrokenRocks = 3 }

/// <summary>Shows what a character has in its hands.</summary>
public sealed class CarryItemHolder : BaseView
{
    [Inject] private readonly GameResources _resources = null!;
    private const float ThrowHeight = 0.5f;

    private readonly MeshRenderer _renderer;
    private Tween? _throw;
    private Vector3 _heldAt;

    public CarryItemHolder()
    {
        _renderer = (ViewHolderTransform = Add(new Node("Item") { Active = false })).Attach(new MeshRenderer());
        HitFxAnchor = Add(new Node("Hits") { LocalPosition = new Vector3(0, -0.2f, 0.35f) });
    }

    public Node ViewHolderTransform { get; }

    /// <summary>Where a tool strikes, for the dust it raises.</summary>
    public Node HitFxAnchor { get; }

    /// <summary>Where a thrown item lands; in front of the holder when none is set.</summary>
    public Node? ThrowTarget { get; set; }

    public bool IsThrowing => _throw is { IsActive: true };

    public override void Init() => Hide();

    public void Hide()
    {
        _throw?.Kill();
        _throw = null;
        ViewHolderTransform.Active = false;
    }

    /// <summary>The held item jumps to the throw target; a second throw waits until the first has landed.</summary>
    public void ThrowItemTo(float flyDuration, Action? callback)
    {
        if (IsThrowing) return;
        var item = ViewHolderTransform;
        _heldAt = item.LocalPosition;
        var from = item.Position;
        var to = ThrowTarget?.Position ?? Position + Vector3.Transform(new Vector3(0, -0.3f, 0.6f), Rotation);
        _throw = Tweens.Value(0, 1, flyDuration, share =>
            {
                var arc = 4 * share * (1 - share) * ThrowHeight;
                item.Position = Vector3.Lerp(from, to, share) + Vector3.UnitY * arc;
            }, this)
            .OnComplete(() =>
            {
                _throw = null;
                callback?.Invoke();
                item.LocalPosition = _heldAt;
            });
    }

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
