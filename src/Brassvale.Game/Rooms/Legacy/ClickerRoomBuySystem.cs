/*
 * Listens for taps on each room and, if the price can be paid, unlocks it and switches its look to
 * built. InitSceneObjects hooks Unlock to the views and restores the look of rooms already owned;
 * a tap then runs the purchase, the effects and a short camera visit.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Buys a clicker room when its unbuilt floor is tapped, and gives every room its look at the start.</summary>
public sealed class ClickerRoomBuySystem(ICurrencySystem currency, ClickerRoomsFactory rooms, GameCamera camera, LevelSystem levels)
    : IInitSceneObjects
{
    private const float ZoomScale = 4.5f;
    private const float ZoomSeconds = 1;

    public void InitSceneObjects()
    {
        foreach (var view in rooms.Views)
        {
            view.OnPressed += Unlock;
            // The tap handler is already attached, so a room without a visual config can still be
            // bought.
            if (view.Get<RoomViewVisualConfig>() is not { } visual) continue;
            if (view.IsUnlocked())
            {
                visual.ShowActive();
                view.Find<AnimationScenario>(includeInactive: true)?.Unlock();
                view.Unlock();
            }
            else visual.ShowInActive();
        }
    }

    public void Unlock(BaseRoomView view)
    {
        if (!currency.IsEnoughCurrency(view.Config.PriceType, view.Config.Price)) return;
        currency.SpendCurrency(view.Config.PriceType, view.Config.Price, SpendCurrencyPlace.UnlockClickerRoom);
        rooms.Unlock(view);
        levels.SceneRoot.Find<BuyFX>(includeInactive: true)?.Show(view.Position);
        // ZoomSeconds is the wait between the focus callback and the return to the default scale.
        camera.Focus(view.Position, ZoomScale, callback: () => InvokeSystem.StartInvoke(camera.SetDefaultScale, ZoomSeconds));
        var visual = view.Get<RoomViewVisualConfig>();
        visual?.ShowActive();
        visual?.ShowSceneObjects();
        view.Find<AnimationScenario>(includeInactive: true)?.Unlock();
    }
}
