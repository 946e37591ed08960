/*
 * Walks to a spawned piece of evidence, plays the pick animation and collects the item after
 * PickTime; with nothing spawned it strolls as usual. Stroll sets _target, arrival starts the
 * delayed collection, and the despawn event triggers the next step. DropTarget cancels a pending
 * collection before a new stroll, a trip or despawning.
 */
namespace Brassvale.Game.Cards;

/// <summary>Fetches the evidence that lies about the station.</summary>
public sealed class SignaturesOfferCharacterBehavior : OfferCharacterBehaviour
{
    private const float PickTime = 1.5f;
    private const string SignatureCollect = "pick";

    [Inject] private readonly CollectionSpawnSystem _evidence = null!;

    private (CollectableItemView Item, PointView Point)? _target;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.SignaturesOfferCharacter;

    public override void Init(params object?[] list)
    {
        base.Init(list);
        _evidence.DespawnItem += OnSignatureItemDespawn;
    }

    public override void DeSpawnBehaviour()
    {
        _evidence.DespawnItem -= OnSignatureItemDespawn;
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
        Walk(point, OnSignatureSpawnPointArrived);
    }

    protected override void OnTripStarted() => DropTarget();

    private void OnSignatureSpawnPointArrived()
    {
        Character.Animate(SignatureCollect, 0, false);
        InvokeSystem.StartInvoke(CollectTargetSignature, PickTime, false);
    }

    /// <summary>
    /// Collecting removes the item, which comes back as DespawnItem and so leads to the next step.
    /// </summary>
    private void CollectTargetSignature() => _target?.Item.Collect();

    private void OnSignatureItemDespawn(PointView point)
    {
        // Also true when the player taps the item first, so the character does not keep heading
        // for an empty spot.
        if (_target?.Point == point) RunNextStep();
    }

    private void DropTarget()
    {
        InvokeSystem.CancelInvoke(CollectTargetSignature, true);
        _target = null;
    }
}
