/*
 * Keeps the currency parameters that subclasses register through AddCurrencyType and finds them by
 * type. AddCurrency and SpendCurrency change the value first and report afterwards: to the tasks
 * in each case, to analytics only for certain currencies and outside the tutorial. SetValue
 * changes a value without either report. For a type that is not registered, SpendCurrency does
 * nothing, while AddCurrency still reports.
 */
namespace Brassvale.Game.Station;

/// <summary>Holds currency parameters and reports every change to the tasks and to analytics.</summary>
public abstract class BaseCurrencySystem(GameParamFactory parameters, GameFlags flags)
{
    private readonly List<GameParam> _currencies = [];

    public IReadOnlyList<GameParam> Currencies => _currencies;

    public virtual GameParam? GetCurrency(GameParamType type)
    {
        foreach (var currency in _currencies)
            if (currency.Type == type) return currency;
        return null;
    }

    public virtual float GetCurrencyValue(GameParamType type) => GetCurrency(type)?.Value ?? 0;

    /// <summary>
    /// An unregistered currency compares as null and gives false, even when nothing is needed.
    /// </summary>
    public virtual bool IsEnoughCurrency(GameParamType type, float needed) => GetCurrency(type)?.Value >= needed;

    public void SetValue(GameParamType type, float value) => GetCurrency(type)?.SetValue(value, true);

    public virtual void AddCurrency(GameParamType type, float value, GetRewardPlace place)
    {
        var currency = GetCurrency(type);
        currency?.Change(value);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CollectCurrency, (int)type, value);
        // The total is the balance after the change, or the added amount itself if the currency is
        // not registered.
        if (!flags.Has(GameFlag.TutorialRunning)) SendAddCurrency(type, value, place, (int)(currency?.Value ?? value));
    }

    private static void SendAddCurrency(GameParamType type, float value, GetRewardPlace place, int total)
    {
        // Hard currency and the two kinds of tokens reach analytics; other types are passed over
        // silently.
        if (type == GameParamType.Hard)
            Report(GameEvents.CollectCurrency, type.ToString(), type, place, (int)value, total);
        else if (type is GameParamType.Tokens or GameParamType.EliteTokens)
            Report(GameEvents.CollectTokens, place, (int)value, total);
    }

    /// <summary>
    /// Does not compare the value with the balance; callers use IsEnoughCurrency for that
    /// beforehand.
    /// </summary>
    public virtual void SpendCurrency(GameParamType type, float value, SpendCurrencyPlace place)
    {
        if (GetCurrency(type) is not { } currency) return;
        currency.Change(-value);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.SpendCurrency, (int)type, value);
        if (type == GameParamType.Hard && !flags.Has(GameFlag.TutorialRunning))
            Report(GameEvents.SpendCurrency, type.ToString(), type.ToString(), place, value, (int)currency.Value);
    }

    /// <summary>
    /// The object returned is the one in the list, so a subclass property and a lookup by type see
    /// the same value.
    /// </summary>
    protected GameParam AddCurrencyType(GameParamType type, float value, bool global, bool redraw = false,
        GameParamOwnerType owner = GameParamOwnerType.CurrencySystem)
    {
        var currency = parameters.CreateParam(owner, type, value, global, redraw);
        _currencies.Add(currency);
        return currency;
    }

    /// <summary>
    /// Turns a missing row into an exception during setup, so that the properties filled from it
    /// are not left null.
    /// </summary>
    protected GameParam Require(GameParamType type) =>
        GetCurrency(type) ?? throw new InvalidOperationException($"The Currencies sheet has no row for {type}.");

    private static void Report(GameEvents gameEvent, params object?[] list) =>
        AppEventProvider.TriggerEvent(AppEventType.Analytics, gameEvent, list);
}
