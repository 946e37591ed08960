/*
 * Fills a capped counter from completed videos. InitGameLogic must run first: it creates the
 * counter and a looping timer and subscribes to both the timer and the ads. When the timer
 * completes, ResetBank empties the bank, full or not. Purchases are not listened for here;
 * ResetBank is public so that other code can empty the bank.
 */
namespace Brassvale.Game.Store;

/// <summary>Saves hard currency for the player at every video of five placements, to be bought out when full.</summary>
public sealed class PiggyBankSystem(
    GameBalanceConfigs balance, GameProgressFactory progresses, GameParamFactory parameters, InAppSystem inAppSystem,
    AdSystem ad, IBadgeFactory badges, ResourceBubbleFactory bubbleFactory, WindowsSystem windows) : IInitGameLogic
{
    public const int INN_APP_ID = StoreProducts.PiggyBank;

    /// <summary>
    /// In canvas units, so it is multiplied by the canvas scale before being added to a screen
    /// position.
    /// </summary>
    private static readonly Vector2 GameplayElementOffset = new(150, 0);

    private GameParam? _gameParam;
    private GameProgress? _progress;
    private PiggyBankConfig? _config;

    public int CountHard => _gameParam?.IntValue ?? 0;
    public int MaxHard => _config?.MaxHardInBank ?? 0;
    public int CountHardFromAds => _config?.CountHardFromAds ?? 0;
    public float LeftTime => _progress?.LeftValue ?? 0;

    public void InitGameLogic()
    {
        // Without a row nothing is created or subscribed: the bank stays at 0, videos add nothing
        // and BankIsFull returns false.
        if (balance.DefaultBalance.PiggyBankConfig.Count == 0)
        {
            Log.Error("Empty config PiggyBankConfig");
            return;
        }

        _config = balance.DefaultBalance.PiggyBankConfig[0];
        // A missing product is only logged; the bank still fills.
        if (inAppSystem.GetInAppById(INN_APP_ID) is null)
            Log.Error($"Config not found for PiggyBankSystem, can be offer with id {INN_APP_ID}");
        _gameParam = parameters.CreateParam(GameParamOwnerType.PiggyBank, GameParamType.Counter, 0, global: true, redraw: false);
        _progress = progresses.CreateProgress(GameProgressOwnerType.PiggyBank, GameParamType.Timer, _config.TimeBank, 1,
            looped: true, updatable: true, global: true, save: false, resetIfExist: true);
        _progress.CompletedEvent += ResetBank;
        ad.OnCompleted += OnAdCompleted;
    }

    /// <summary>
    /// The config test matters: without it, 0 of 0 would count as full.
    /// </summary>
    public bool BankIsFull() => _config != null && CountHard >= _config.MaxHardInBank;

    public void ResetBank()
    {
        // The timer restarts with the counter, so a newly emptied bank gets a whole period.
        _progress?.Reset();
        _gameParam?.SetValue(0, true);
        badges.UpdateBadges(BadgeNotificationType.PiggyBank);
    }

    private static void Report(string step) => AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.PiggyBank, step);

    private void OnAdCompleted(bool success, AdPlacement placement)
    {
        if (!success || _gameParam is null || _config is null || placement is not (AdPlacement.X2Cash or AdPlacement.FastCash
                or AdPlacement.WheelOfFortune or AdPlacement.OrderX2Value or AdPlacement.JetPack)) return;
        // Count is the value before this video; the reports below compare it with the value after.
        var (count, max, add) = (CountHard, _config.MaxHardInBank, _config.CountHardFromAds);
        if (count == 0) Report("start");
        // Reported only on the video that crosses the limit: with a maximum of 100 and 10 per
        // video, 95 reports it, while 100 does not.
        if (count < max && count + add >= max) Report("full");
        _gameParam.SetValue(count + add, true);
        if (CountHard < max) Report($"step_{CountHard}");
        else
        {
            // Cuts off the excess: 95 + 10 was stored as 105 and becomes 100 here.
            _gameParam.SetValue(max, true);
            badges.UpdateBadges(BadgeNotificationType.PiggyBank);
        }

        // Until the bank's button is on the HUD there is nowhere for the gems to fly.
        if (windows.GetGamePlayElement(GamePlayElement.PiggyBank) is { IsLive: true } piggy && piggy.ScreenCenter is var end)
            bubbleFactory.SpawnResourceBubble(GameParamType.Hard, add, default, end + GameplayElementOffset * UiCanvas.ScaleFactor,
                null, false, false, 100);
    }
}
