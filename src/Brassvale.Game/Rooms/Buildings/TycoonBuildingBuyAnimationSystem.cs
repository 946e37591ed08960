/*
 * Waits for the unlock of each building that starts locked and has a BuyFX. The unlock closes the
 * windows and sends the camera there with Celebrate as its callback, which plays the effect and
 * schedules the return to the camera's last scale.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Swoops to a building that has just opened and plays its effect.</summary>
public sealed class TycoonBuildingBuyAnimationSystem(GameCamera camera, TycoonBuildingsFactory buildings, WindowsSystem windows)
    : IInitSceneObjects
{
    private const float CameraScale = 10;

    private readonly Dictionary<int, BuyFX> _effects = [];

    public void InitSceneObjects()
    {
        foreach (var view in buildings.Views)
        {
            // Open buildings are skipped, so the unlock raised for them at the start does not pull
            // the camera away.
            if (view.IsUnlocked || view.Find<BuyFX>() is not { } effect) continue;
            _effects[view.BuildingId] = effect;
            view.UnlockEvent += PlayBuyAnimation;
        }
    }

    public void PlayBuyAnimation(BaseBuildingView view)
    {
        if (!_effects.TryGetValue(view.BuildingId, out var effect)) return;
        view.UnlockEvent -= PlayBuyAnimation;
        windows.CloseAllWindows();
        camera.Focus(view.Position, CameraScale, isAction: true, saveSize: true, callback: Celebrate);

        void Celebrate()
        {
            effect.Play();
            InvokeSystem.StartInvoke(camera.SetLastScale, 1f);
        }
    }
}
