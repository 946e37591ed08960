/*
 * Opens a smart offer chosen from the balance rows by purchase count. InitSceneObjects must run
 * first: until then the show counter is 0 and TryShowOffer does nothing.
 */
namespace Brassvale.Game.Store;

/// <summary>Picks an offer banner by the number of purchases so far, a few times at most.</summary>
public sealed class InAppSmartOffersSystem(GameParamFactory paramFactory, WindowsSystem windows, GameBalanceConfigs balance)
    : IInitSceneObjects
{
    private List<SmartOfferConfig> _configs = [];
    private GameParam? _inAppPurchaseCount;
    private int _showCounter;

    public int ShowCounter => _showCounter;

    public void InitSceneObjects()
    {
        _configs = balance.DefaultBalance.SmartOfferConfigs;
        _showCounter = balance.DefaultBalance.SmartInAppMaxShowCount;
        _inAppPurchaseCount = paramFactory.GetParam(GameParamOwnerType.InAppSystem, GameParamType.PurchaseCount);
    }

    public void TryShowOffer()
    {
        var purchases = _inAppPurchaseCount?.IntValue ?? 0;
        if (_showCounter <= 0 || purchases == 0) return;
        // Row order matters, because the last match wins: with rows needing 5, 3, 1 and 2
        // purchases made, the row for 3 is taken.
        if (_configs.LastOrDefault(row => row.NeedPurchaseCount >= purchases) is not { } offer) return;
        windows.OpenWindow<SmartOfferWindow>(offer);
        _showCounter--;
    }
}
