/*
 * Collects the elevator views under the scene root, inactive ones included, and answers each query
 * by scanning that list, which is empty until InitSceneObjects has run.
 */
namespace Brassvale.Game.Events;

/// <summary>The mine's pit elevators, in scene order.</summary>
public sealed class MineElevatorsSystem(LevelSystem levelSystem) : IInitSceneObjects
{
    private List<EliteMineElevatorView> _elevatorViews = [];

    public IReadOnlyList<EliteMineElevatorView> Elevators => _elevatorViews;

    public void InitSceneObjects()
    {
        _elevatorViews = levelSystem.SceneRoot.FindAll<EliteMineElevatorView>(includeInactive: true);
        foreach (var elevator in _elevatorViews) elevator.Init();
    }

    /// <summary>
    /// The first match in list order wins, and the result is null when there is none.
    /// </summary>
    public EliteMineElevatorView? TryGetAvailableElevator() => _elevatorViews.Find(elevator => elevator.IsElevatorAvailable);

    public bool IsExistAvailableElevator() => _elevatorViews.Exists(elevator => elevator.IsElevatorAvailable);

    /// <summary>
    /// One available point is enough for an elevator to count, whatever its IsElevatorAvailable
    /// says.
    /// </summary>
    public bool IsExistBoughtElevator() => _elevatorViews.Exists(elevator => elevator.Points.Any(point => point.IsAvailable));
}
