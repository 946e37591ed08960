/*
 * Sets each building's locked or open look at the start, and later carries out the unlock the
 * build window asks for. StartBuilding only passes the start on to the view's event.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// Gives buildings their look at the start, and opens them. Paying and waiting are the build window's business.
/// </summary>
public sealed class TycoonBuildingsBuySystem(TycoonBuildingsFactory buildings, ITutorial? tutorial = null) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        foreach (var view in buildings.Views)
        {
            if (view.Get<BuildingViewVisualConfig>() is not { } visual) continue;
            if (view.IsUnlocked)
            {
                visual.ShowActive();
                // The building is open already; the call raises UnlockEvent once more for whoever
                // has subscribed by now.
                view.Unlock();
            }
            else
            {
                visual.Init(view.Config);
                visual.ShowInactive();
            }
        }
    }

    public void StartBuilding(int buildingId) => buildings.GetById(buildingId)?.StartBuilding();

    public void Unlock(int buildingId)
    {
        if (buildings.GetById(buildingId) is not { } view) return;
        // Listeners of UnlockEvent run inside this call, before the look changes, the opening
        // action runs and the task event goes out.
        view.Unlock();
        view.Get<BuildingViewVisualConfig>()?.ShowActive();
        tutorial?.RunOpeningAction(view.Config.Action, view.Config.ActionParam1, view.Config.ActionParam2);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.BuildBuilding, buildingId);
    }
}
