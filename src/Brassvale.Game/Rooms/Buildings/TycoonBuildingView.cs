/*
 * Opens the build window on a tap while the building is locked, and announces the start of
 * construction to its listeners.
 */
namespace Brassvale.Game.Rooms;

public class TycoonBuildingView : BaseBuildingView
{
    [Inject] private readonly WindowsSystem _windows = null!;

    public event Action<BaseBuildingView>? StartBuildingEvent;

    public void StartBuilding() => StartBuildingEvent?.Invoke(this);

    protected override void ResultClickBuilding(ButtonCollider button)
    {
        if (!IsUnlocked) _windows.OpenWindow<NewBuildingWindow>(BuildingId, button);
    }
}
