/*
 * Asks for a confirmation before the player moves on. Open shows the current location and the one
 * after it, and the button reports the finished level, pauses the game, raises the level and loads
 * the next, in that order.
 */
namespace Brassvale.Game.Ui;

public sealed partial class ConfirmChangeLocationWindow : BaseWindow
{
    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly LoadingSystem _loading = null!;
    [Inject] private readonly GameParamFactory _params = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private bool _leaving;

    public override void Open(params object?[] list)
    {
        var id = _levels.GetLevelId();
        (_loc1.Token, _image1.SpriteName) = ($"LOCATION_TITLE_{id}", $"location-{id}");
        (_loc2.Token, _image2.SpriteName) = ($"LOCATION_TITLE_{id + 1}", $"location-{id + 1}");
        base.Open(list);
    }

    private void OnPressedButton()
    {
        // The window outlives the click by a few frames, and a second click would skip a location.
        if (_leaving) return;
        _leaving = true;
        // The cast comes before the multiplication and drops the fraction: 12.7 gives 720.
        var seconds = (int)_params.GetParamValue(GameParamOwnerType.PlayTimeSystem, GameParamType.Timer) * 60;
        // Sent before IncreaseLevel, so that the id is that of the level just finished.
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.LevelFinish, _levels.GetLevelId(), seconds);
        _game.PauseGame();
        _levels.IncreaseLevel();
        _loading.LoadNextLevel();
    }
}
