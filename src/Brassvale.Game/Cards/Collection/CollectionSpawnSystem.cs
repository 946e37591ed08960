/*
 * Spawns evidence from a looping timer and remembers which item lies on which point. TrySpawn
 * moves a point from _freePoints into _items, and OnItemLeft moves it back, so a point in use
 * cannot be drawn again.
 */
namespace Brassvale.Game.Cards;

/// <summary>Drops evidence on free spots of the map, never more than the case still needs.</summary>
public sealed class CollectionSpawnSystem(
    CollectionSystem collection, MapPointsFactory points, GameProgressFactory progresses, GameFlags flags,
    GameBalanceConfigs balance)
    : IInitSceneObjects
{
    private const int TimerId = 100;

    private readonly OrderedDictionary<CollectableItemView, PointView> _items = [];
    private List<PointView> _freePoints = [];
    private GameProgress _timer = null!;

    /// <summary>An item has left that point.</summary>
    public event Action<PointView>? DespawnItem;

    public IReadOnlyDictionary<CollectableItemView, PointView> GetSpawnedItems() => _items;

    public void InitSceneObjects()
    {
        _freePoints = [.. points.GetAllPoints(PointType.SignatureSpawn)];
        _timer = progresses.CreateProgress(GameProgressOwnerType.CollectionSystem, GameParamType.Timer,
            balance.DefaultBalance.SignatureSpawnTime, TimerId, looped: true, updatable: true, global: false, save: false,
                resetIfExist: true);
        _timer.CompletedEvent += TrySpawn;
        collection.DespawnItem += OnItemLeft;
        collection.Reset += RestartTimer;
    }

    private void TrySpawn()
    {
        if (!flags.Has(GameFlag.SignaturesUnlocked) || _items.Count >= balance.DefaultBalance.MaxSignatureOnScene) return;
        if (Random.RandomValue(_freePoints) is not { } point) return;
        // Items already lying on the map count towards what is left: with 3 points to go and 3
        // items out, nothing more is spawned and the timer pauses.
        if (collection.GetProgress().LeftValue <= _items.Count)
        {
            _timer.Pause();
            return;
        }

        if (collection.SpawnItem(point.Position) is not { } view) return;
        // The point is taken only once a view exists, so a refused spawn leaves it free.
        _freePoints.Remove(point);
        _items[view] = point;
    }

    private void OnItemLeft(CollectableItemView view)
    {
        // Items placed by other means, such as the tutorial's, are not in _items and are ignored.
        if (!_items.Remove(view, out var point)) return;
        // All bookkeeping is done before the event, because a listener may ask for the next
        // spawned item at once.
        _freePoints.Add(point);
        RestartTimer();
        DespawnItem?.Invoke(point);
    }

    private void RestartTimer() => _timer.Reset(false);
}
