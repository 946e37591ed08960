/*
 * Keeps one button lit among those registered. A press, an unlock or a call to Select leads to
 * Light, which sets every button anew; only a press also moves the camera.
 */
namespace Brassvale.Game.Rooms;

/// <summary>For levels that have a row of buttons, one for each building: a press flies there, and one of them is lit.</summary>
public sealed class TycoonBuildingUISelectedSystem(TycoonBuildingsFactory buildings, GameCamera camera, GameFlags flags)
    : IInitSceneObjects
{
    private const float CameraScale = 4;

    private readonly List<BuildingAreaMainWindowButton> _buttons = [];

    public void InitSceneObjects()
    {
        // Buildings already open are not watched, so an unlock raised for them again leaves the
        // light alone.
        foreach (var view in buildings.Views.Where(view => !view.IsUnlocked)) view.UnlockEvent += OnUnlock;
    }

    public void RegisterSelectButton(BuildingAreaMainWindowButton button)
    {
        _buttons.Add(button);
        button.OnPressed += OnPressed;
    }

    public void Select(int buildingId)
    {
        // A building without a button leaves the present one lit.
        if (_buttons.Find(button => button.BuildingId == buildingId) is { } found) Light(found);
    }

    private void OnUnlock(BaseBuildingView view)
    {
        view.UnlockEvent -= OnUnlock;
        Select(view.BuildingId);
    }

    private void OnPressed(BuildingAreaMainWindowButton button)
    {
        // Presses are ignored while a tutorial runs. A locked building is no obstacle: its button
        // lights and the camera still flies there.
        if (flags.Has(GameFlag.TutorialRunning) || buildings.GetById(button.BuildingId) is not { } building) return;
        Light(button);
        camera.Focus(building.Position, CameraScale);
    }

    private void Light(BuildingAreaMainWindowButton selected)
    {
        foreach (var button in _buttons) button.SetSelected(button == selected);
    }
}
