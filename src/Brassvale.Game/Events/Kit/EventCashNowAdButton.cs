namespace Brassvale.Game.Events;

/// <summary>
/// The cash-now button of an event location: once the location is opened it offers a sum of the event's income now
/// and then, more for every milestone passed, paid for one video.
/// </summary>
public abstract class EventCashNowAdButton(string icon) : BaseCashNowAdButton(new HudButton(icon, "CASH_NOW_BUTTON", Theme.Buy))
{
    [Inject] private readonly GameParamFactory _params = null!;
    private GameParam? _passedMilestones;

    /// <summary>The sprite of the location's soft currency.</summary>
    protected virtual GameParamType SoftType => GameParamType.EliteSoft;

    public override void Play()
    {
        _passedMilestones ??= _params.GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId);
        Offer(IncomeSum((_passedMilestones?.Value ?? 0) + 1), SoftType);
    }
}
