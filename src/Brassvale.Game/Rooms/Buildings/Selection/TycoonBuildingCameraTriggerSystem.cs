namespace Brassvale.Game.Rooms;

/// <summary>Lights the button of the building whose area is entered.</summary>
public sealed class TycoonBuildingCameraTriggerSystem(TycoonBuildingUISelectedSystem selection, LevelSystem levels)
    : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        foreach (var trigger in levels.SceneRoot.FindAll<BuildingTrigger>()) trigger.OnTriggerBuilding += selection.Select;
    }
}
