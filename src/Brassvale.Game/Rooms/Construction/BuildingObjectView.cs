/*
 * Init fills the site with workers on its way points and one pooled set of props, and ties both to
 * the given timer. When that timer raises RemoveEvent, Clear sends workers and props back and
 * forgets the timer. Init switches the node on, and Clear leaves it on.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A building site: workers and props stand on it for as long as the work's timer exists.</summary>
public sealed class BuildingObjectView : BaseView
{
    [Inject] private readonly SpawnCharacterSystem _spawner = null!;
    [Inject] private readonly CharacterLogicSystem _characterLogic = null!;
    [Inject] private readonly BuildingAnimationPropsFactory _propsFactory = null!;
    private readonly List<CharacterView> _workers = [];
    private GameProgress? _timer;
    private BuildingObjectViewProps? _props;

    /// <summary>Holds the workers' way points.</summary>
    public Node? PointsContainer { get; init; }

    /// <summary>Holds the spots of the props.</summary>
    public Node? PropsPointsContainer { get; init; }
    public int CharactersCount { get; init; } = 3;

    public IReadOnlyList<CharacterView> Workers => _workers;

    public void Init(GameProgress buildingProgress)
    {
        // A second Init, as for an upgrade after the construction, first drops the old timer's
        // handler and crew, so that none are left over.
        Clear();
        Active = true;
        _timer = buildingProgress;
        _timer.RemoveEvent += Clear;

        var wayPoints = PointsIn(PointsContainer);
        // The smaller number wins: 3 workers wanted on 2 points gives 2, and no container gives
        // none. Each worker still receives the full list of points.
        foreach (var point in wayPoints.Take(CharactersCount))
        {
            var worker = _spawner.SpawnCharacter(CharacterSkin.BuildingWorker, CharacterBehaviourType.BuildingWorker, point);
            (_characterLogic.GetBehavior(worker) as BuildingWorkerBehaviour)?.SetPoints(wayPoints);
            _workers.Add(worker);
        }

        _props = _propsFactory.Spawn();
        _props.SetParent(this);
        // Has to come before Init, which moves each child to its spot and hides the children
        // beyond the last one.
        _props.SetPoints(PointsIn(PropsPointsContainer));
        _props.Init();
    }

    private static PointView[] PointsIn(Node? container) => [.. container?.FindAll<PointView>(includeInactive: true) ?? []];

    private void Clear()
    {
        _timer?.RemoveEvent -= Clear;
        foreach (var worker in _workers) _spawner.DeSpawnCharacter(worker);
        _workers.Clear();
        _propsFactory.Remove(_props);
        (_timer, _props) = (null, null);
    }
}
