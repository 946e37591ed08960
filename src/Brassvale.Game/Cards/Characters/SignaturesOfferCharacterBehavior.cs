namespace Brassvale.Game.Cards;

/// <summary>Fetches the evidence that lies about the station.</summary>
public sealed class SignaturesOfferCharacterBehavior : OfferCharacterBehaviour
{
    private const float PickTime = 1.5f;

    [Inject] private readonly CollectionSpawnSystem _evidence = null!;

    private (CollectableItemView Item, PointView Point)? _target;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.SignaturesOfferCharacter;

    public override void Init(params object?[] list)
    {
        base.Init(list);
        _evidence.DespawnItem += OnItemGone;
    }

    public override void DeSpawnBehaviour()
    {
        _evidence.DespawnItem -= OnItemGone;
        DropTarget();
        base.DeSpawnBehaviour();
    }

    protected override void Stroll()
    {
        DropTarget();
        if (_evidence.GetSpawnedItems().Count == 0)
        {
            base.Stroll();
            return;
        }

        var (item, point) = _evidence.GetSpawnedItems().First();
        _target = (item, point);
        Walk(point, PickUp);
    }

    protected override void OnTripStarted() => DropTarget();

    private void PickUp()
    {
        Character.Animate("pick", 0, false);
        InvokeSystem.StartInvoke(CollectTarget, PickTime, false);
    }

    private void CollectTarget() => _target?.Item.Collect();

    private void OnItemGone(PointView point)
    {
        if (_target?.Point == point) RunNextStep();
    }

    private void DropTarget()
    {
        InvokeSystem.CancelInvoke(CollectTarget, true);
        _target = null;
    }
}
