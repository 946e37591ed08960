/*
 * Keeps the progress of the growth fund and pays its steps. A step's row Id doubles as its number,
 * and one saved counter holds the highest collected Id, so steps count as collected in order from
 * 1. InitGameLogic reads the rows and creates that counter, and InitSceneObjects then connects the
 * rank that opens steps. The window reads the getters, calls ClickCollect and repaints on
 * OnNeedRepaintWindow.
 */
namespace Brassvale.Game.Store;

/// <summary>A bought track of hard-currency payouts, each opened by a rank.</summary>
public sealed class GrowthFundSystem(
    GameBalanceConfigs balance, GameFlags flags, GameParamFactory parameters, IInAppSystem inAppSystem,
    GlobalCurrencySystem globalCurrencySystem, ResourceBubbleFactory resourceBubbleFactory) : IInitGameLogic, IInitSceneObjects
{
    public const int INN_APP_ID = StoreProducts.GrowthFund;

    private GameParam _growthFundParam = null!;
    private GameParam? _rank;
    private InApp? _inApp;
    private int _lastId;

    public event Action? OnNeedRepaintWindow;

    public int CountAll { get; private set; }

    private List<GrowthFundConfig> Rows => balance.DefaultBalance.GrowthFundConfigs;

    public void InitGameLogic()
    {
        _inApp = inAppSystem.GetInAppById(INN_APP_ID);
        if (_inApp is null) Log.Error($"Config not found for GrowthFundSystem, can be offer with id {INN_APP_ID}");
        // The last row is taken as the end of the track, so the rows must be in ascending Id
        // order. An empty sheet gives 0.
        _lastId = Rows.Count > 0 ? Rows[^1].Id : 0;
        CountAll = Rows.Sum(row => row.CountHard);
        _growthFundParam = parameters.CreateParam(GameParamOwnerType.GrowthFundSystem, GameParamType.Counter, 0, global: true,
            redraw: false);
    }

    public void InitSceneObjects()
    {
        _rank = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank);
        if (_rank != null) _rank.UpdatedEvent += OnRankChanged;
    }

    public int GetCountCollected() => _growthFundParam.IntValue;

    /// <summary>
    /// Returns the highest reached step not yet collected, or 0 if there is none. With needs of 2,
    /// 5, 8 and 12, two steps collected and rank 10, the result is 3.
    /// </summary>
    public int GetCountCanCollected() =>
        Rows.LastOrDefault(row => row.Id > GetCountCollected() && row.Need <= GetCurrentProgress())?.Id ?? 0;

    /// <summary>
    /// Reads 0 until InitSceneObjects has found the rank.
    /// </summary>
    public float GetCurrentProgress() => _rank?.Value ?? 0;

    /// <summary>Pays every step up to <paramref name="id"/>. The window offers it only for an open fund and a reached rank.</summary>
    public void ClickCollect(int id)
    {
        // Lower steps still uncollected are paid too: with 1 collected, a click on 3 pays 2 and 3.
        // A number without a row is skipped.
        for (var step = GetCountCollected() + 1; step <= id; step++)
        {
            if (Rows.Find(row => row.Id == step) is not { } row) continue;
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.GrowthFund, "finish", row.Id);
            globalCurrencySystem.AddCurrency(GameParamType.Hard, row.CountHard, GetRewardPlace.GrowthFund);
            resourceBubbleFactory.SpawnResourceBubble(GameParamType.Hard, row.CountHard, default, default, null, false, false, 100);
        }

        // Stored after the loop, which takes its start from the old value.
        _growthFundParam.SetValue(id, true);
        if (id == _lastId)
        {
            // The fund's unit of stock is taken only when the last step is collected, not at
            // purchase. The flag then keeps the window from opening again.
            _inApp?.Change();
            flags.Set(GameFlag.GrowthFundFinished, true, true);
        }

        OnNeedRepaintWindow?.Invoke();
    }

    private void OnRankChanged()
    {
        // Nothing is reported when the product is missing, its stock is used up or the fund is not
        // bought.
        if (_inApp is not { Count: not 0 } || !flags.Has(GameFlag.GrowthFundOpen)) return;
        foreach (var row in Rows.Where(row => row.Id > GetCountCollected() && row.Need <= GetCurrentProgress()))
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.GrowthFund, "complete", row.Id);
    }
}
