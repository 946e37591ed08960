namespace Brassvale.Game.Events;

/// <summary>
/// The cash-now button of an event location: once the location is opened it offers a sum of the event's income now
/// and then, more for every milestone passed, paid for one video.
/// </summary>
public abstract class EventCashNowAdButton(string icon) : BaseCashNowAdButton(new HudButton(icon, "CASH_NOW_BUTTON", Theme.Buy))
{
    private ICurrencySystem _currency = null!;
    private LevelSystem _levels = null!;
    private GameParamFactory _params = null!;
    private GameParam? _passedMilestones;

    /// <summary>The flag that opens the location, after which offers begin.</summary>
    protected abstract GameFlag OpenedFlag { get; }

    /// <summary>The sprite of the location's soft currency.</summary>
    protected virtual GameParamType SoftType => GameParamType.EliteSoft;

    /// <summary>Asked once the location's records are in.</summary>
    public void CheckAvailability()
    {
        Flags.OnFlagSet -= OnFlagSet;
        if (Flags.Has(OpenedFlag)) InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
        else Flags.OnFlagSet += OnFlagSet;
    }

    public override void Play()
    {
        _passedMilestones ??= _params.GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId);
        var income = _currency.GetCurrencyValue(_levels.GetLevelType() == LevelType.Event ? GameParamType.EliteIncome : GameParamType.Income);
        var sum = Values.CashNowValue / Values.IncomeOneCycleTime * income;
        Offer(sum + sum * ((_passedMilestones?.Value ?? 0) + 1) * Values.CashNowK / 100, SoftType);
    }

    public override void ResetGameLogic()
    {
        Flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.CancelInvoke(Play, true);
    }

    [Inject]
    private void Construct(ICurrencySystem currency, LevelSystem levels, GameParamFactory parameters) =>
        (_currency, _levels, _params) = (currency, levels, parameters);

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != OpenedFlag) return;
        Flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
    }
}
