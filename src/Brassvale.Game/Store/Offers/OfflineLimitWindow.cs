/*
 * Looks up its product and the offline-time parameter once in Init, then sells through the in-app
 * system. Buy only starts the purchase; the effect is applied in OnPurchased when the result
 * arrives.
 */
namespace Brassvale.Game.Store;

/// <summary>Sells one more day of maximum time away, for good.</summary>
public sealed partial class OfflineLimitWindow : BaseWindow
{
    public const int ProductId = 60;
    /// <summary>
    /// In seconds: 24 * 60 * 60 = 86400, added to the current limit rather than replacing it.
    /// </summary>
    private const float OneDay = 86400;

    [Inject] private readonly InAppSystem _inAppSystem = null!;
    [Inject] private readonly GameParamFactory _paramFactory = null!;
    [Inject] private readonly SaveSystem _save = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private InApp? _inApp;
    private GameParam? _param;

    public BaseButton BuyButton => _button;

    public override void Init()
    {
        _button.SetCallback(Buy);
        _inApp = _inAppSystem.GetInAppById(ProductId);
        _param = _paramFactory.GetParam(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        _inAppSystem.OnPurchased += OnPurchased;
        base.Init();
    }

    public override bool CanOpen(params object?[] list) => _inApp != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        if (_inApp != null) _button.SetText(_inAppSystem.GetInAppPrice(_inApp.Config));
        base.Open(list);
    }

    private void Buy()
    {
        if (_param != null && _inApp != null) _inAppSystem.Purchase(_inApp.Config, InAppPlacement.Shop);
    }

    private void OnPurchased(int id, bool result)
    {
        // The event carries the id of the product bought, so failures and other products must be
        // dropped here.
        if (!result || id != ProductId || _param is null) return;
        _param.Change(OneDay);
        _save.Save(false);
        // OfflineLimitButton reads this flag in Redraw and stays hidden once it is set.
        _flags.Set(GameFlag.OfflineLimitOfferIsBought, true, true);
        Close();
    }
}
