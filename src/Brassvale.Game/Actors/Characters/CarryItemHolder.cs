namespace Brassvale.Game.Actors;

public enum CarryItemType { None = 0, FoodOnTablet = 1, MiningTool = 2, BrokenRocks = 3 }

/// <summary>Shows what a character has in its hands.</summary>
public sealed class CarryItemHolder : BaseView
{
    [Inject] private readonly GameResources _resources = null!;
    private const float ThrowHeight = 0.1f;
    private const float HideSeconds = 0.2f;

    private readonly MeshRenderer _renderer;
    private Tween? _throw, _throwScale, _hide;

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

    public override void Init()
    {
        Hide();
        base.Init();
    }

    /// <summary>Puts the holder away and back to its resting pose, ready for the next item.</summary>
    public void Hide()
    {
        _throw?.Kill();
        _throwScale?.Kill();
        (_throw, _throwScale) = (null, null);
        var item = ViewHolderTransform;
        item.Active = false;
        (item.LocalScale, item.LocalRotation, item.LocalPosition) = (Vector3.One, Quaternion.Identity, Vector3.Zero);
    }

    /// <summary>The held item shrinks to half while it jumps to the throw target; a second throw while one flies is ignored.</summary>
    public void ThrowItemTo(float flyDuration, Action? callback)
    {
        if (IsThrowing) return;
        var item = ViewHolderTransform;
        var to = ThrowTarget?.Position ?? Position + Vector3.Transform(new Vector3(0, -0.3f, 0.6f), Rotation);
        _throwScale = item.TweenScale(item.LocalScale * 0.5f, flyDuration);
        _throw = item.TweenJump(to, ThrowHeight, 1, flyDuration).SetEase(Ease.OutQuint).OnComplete(() =>
        {
            _throw = null;
            callback?.Invoke();
        });
    }

    /// <summary>Shrinks the item away, then puts the holder away.</summary>
    public void HideWithScale(Action? callback)
    {
        _hide?.Kill();
        _hide = ViewHolderTransform.TweenScale(Vector3.Zero, HideSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            _hide = null;
            Hide();
            callback?.Invoke();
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
