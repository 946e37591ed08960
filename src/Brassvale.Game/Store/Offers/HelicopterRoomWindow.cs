/*
 * Sells one room through the catalogue. Init finds the product, sets its price and subscribes to
 * purchases; Buy starts the sale, and OnPurchased delivers the room when it succeeds.
 */
namespace Brassvale.Game.Store;

/// <summary>Sells the helipad, opened at once without building.</summary>
public sealed partial class HelicopterRoomWindow : BaseWindow
{
    public const int RoomId = 5;

    [Inject] private readonly InAppSystem _inAppSystem = null!;
    [Inject] private readonly TycoonRoomFactory _tycoonRoomFactory = null!;
    [Inject] private readonly TycoonRoomBuySystem _tycoonRoomBuySystem = null!;
    /// <summary>
    /// Optional, so the window also works where no such system is registered; the call in
    /// OnPurchased is then skipped.
    /// </summary>
    [Inject(Optional = true)] private readonly HelicopterCycleSystem? _helicopterCycleSystem = null;

    private InApp? _inApp;

    public BaseButton BuyButton => _buyButton;

    public override void Init()
    {
        _inApp = _inAppSystem.GetInAppById(StoreProducts.Helicopter);
        if (_inApp != null) _buyButton.SetText(_inAppSystem.GetInAppPrice(_inApp.Config));
        _buyButton.SetCallback(Buy);
        _inAppSystem.OnPurchased += OnPurchased;
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        _picture.Pop(0.25f);
        _particleSystem.Play();
        base.Open(list);
    }

    public override void Close()
    {
        _particleSystem.Stop(clear: true);
        base.Close();
    }

    private void Buy()
    {
        if (_inApp != null) _inAppSystem.Purchase(_inApp.Config, InAppPlacement.Shop);
    }

    private void OnPurchased(int id, bool success)
    {
        // Other products raise this event too, so only a successful sale of this one goes on.
        if (!success || id != StoreProducts.Helicopter || _inApp is null) return;
        _helicopterCycleSystem?.FirstOpenedCycle();
        if (_tycoonRoomFactory.GetById(RoomId) is { } room) _tycoonRoomBuySystem.Unlock(room);
        // Takes the sold unit from stock, which is what RestoreInAppsSystem compares to tell that
        // a one-time product was bought.
        _inApp.Change();
        Close();
    }
}
