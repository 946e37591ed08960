/*
 * Collects the building views of the scene, matches each with its config row, and loads and saves
 * which are open. InitGameLogic has to run before Load, since Load finds its buildings in Views
 * and skips ids that are not there.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The level's buildings. The stored region is not read back: what is open stays open in the next location.</summary>
public sealed class TycoonBuildingsFactory(GameBalanceConfigs balance, LevelSystem levels, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string KEY = "BUILDINGS";

    public List<TycoonBuildingView> Views { get; } = [];

    public void InitGameLogic()
    {
        var location = levels.GetLevelId();
        foreach (var view in levels.SceneRoot.FindAll<TycoonBuildingView>(includeInactive: true))
        {
            var config =
                balance.DefaultBalance.TycoonBuildings.Find(row => row.Region == location && row.BuildingId == view.BuildingId);
            // A view without a row for this location stays out of Views, so GetById does not find
            // it and it is not saved.
            if (config is null)
            {
                Log.Warning($"Config not found for tycoon building view {view.BuildingId}");
                continue;
            }

            view.Init();
            view.SetConfig(config);
            Views.Add(view);
        }
    }

    public TycoonBuildingView? GetById(int id) => Views.Find(view => view.BuildingId == id);

    public void Unlock(BaseBuildingView view) => view.Unlock();

    public bool Load(bool clearData)
    {
        // Returning false leaves the views as Init set them: open where UnlockBuilding is set,
        // locked elsewhere.
        if (store.ReadRecord<BuildingsViewSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        // SetData acts only on true, so a row saved as locked does not close a building that is
        // open from the start.
        foreach (var row in record.Items) GetById(row.BuildingId)?.SetData(row.IsUnlocked);
        return true;
    }

    public SaveData GetData()
    {
        var rows = Views.ConvertAll(view =>
            new BuildingViewData { Region = levels.GetLevelId(), BuildingId = view.BuildingId, IsUnlocked = view.IsUnlocked });
        return SaveData.Of(levels.GetSaveKey(KEY), new BuildingsViewSaveData { Items = rows });
    }
}
