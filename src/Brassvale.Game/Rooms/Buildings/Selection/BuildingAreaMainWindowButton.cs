/*
 * Passes a press on a building's HUD button on as an event. Init registers the button with the
 * selection system, which subscribes to OnPressed and calls SetSelected back to move the light.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A HUD button that stands for a building. It opens no window.</summary>
public sealed class BuildingAreaMainWindowButton(int buildingId)
    : MainWindowButton(GamePlayElement.None, RoomNames.BuildingPicture(buildingId))
{
    [Inject] private readonly TycoonBuildingsFactory _buildings = null!;
    [Inject] private readonly TycoonBuildingUISelectedSystem _selection = null!;

    public event Action<BuildingAreaMainWindowButton>? OnPressed;

    public int BuildingId => buildingId;

    public override void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        // Only building 1 can start lit, and only when it is already open.
        SetSelected(buildingId == 1 && _buildings.GetById(buildingId) is { IsUnlocked: true });
        _selection.RegisterSelectButton(this);
        base.Init(windows, balance);
    }

    public override void OnPressedButton() => OnPressed?.Invoke(this);

    public void SetSelected(bool selected) => Face.SetColors(selected);
}
