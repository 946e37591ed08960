namespace Brassvale.Game.Rooms;

/// <summary>
/// The part of a window that leads through timed work: the offer, the wait with its short cut, and the last press.
/// </summary>
public sealed class WorkStages : BaseUIView
{
    private const float ButtonWidth = 620, ButtonHeight = 176;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    private readonly ProgressBar _bar = Kit.Bar(Theme.Orange, 76);
    private readonly UiNode _offer, _running, _done;
    private readonly TimerWatch _watch;

    /// <param name="terms">What the offer says above its button.</param>
    public WorkStages(UiNode terms, string startToken, string runningToken, string doneToken)
    {
        _watch = new TimerWatch(DrawTime, () => Show(_done!), timer => _bar.Value = timer.ProgressValue);
        StartButton = Kit.PriceButton(startToken).Size(ButtonWidth, ButtonHeight);
        FinishButton = Kit.PriceButton("FINISH_NOW", Theme.Premium).Size(ButtonWidth, ButtonHeight);
        CompleteButton = Kit.Button("COMPLETE", Theme.Buy, "Check").Size(ButtonWidth, ButtonHeight);
        var hammer = Kit.Icon(TycoonRoomAutomateSystem.ROOM_BUILD_PROGRESS_NAME, 130).Bobbing(6);
        this.Height(350).With(
            _offer = Stage(terms, StartButton),
            _running = Stage(Kit.Row(hammer, Kit.Lines(Kit.Text(runningToken), _bar)), FinishButton),
            _done = Stage(Kit.Heading(doneToken).Colored(Theme.Good).With(Kit.Confetti().On(Anchors.Center)), CompleteButton));
    }

    public BaseButton StartButton { get; }
    public BaseButton FinishButton { get; }
    public BaseButton CompleteButton { get; }

    /// <summary>Shows the stage that the timer is in, and keeps up with it; without one, the offer.</summary>
    public void Follow(GameProgress? timer)
    {
        _watch.Stop();
        Show(timer is null ? _offer : _running);
        if (timer != null) _watch.Follow(timer);
    }

    public void StopFollowing() => _watch.Stop();

    /// <summary>Takes the price of not waiting, or says that the player is short of it.</summary>
    public bool TryPayToFinish(GameProgress timer, SpendCurrencyPlace place)
    {
        var price = FinishPrice(timer);
        if (price == 0) return true;
        var enough = _globalCurrency.IsEnoughCurrency(GameParamType.Hard, price);
        if (enough) _globalCurrency.SpendCurrency(GameParamType.Hard, price, place);
        else _messages.SpawnMessage("HARD_NOT_ENOUGH".ToLocalized());
        return enough;
    }

    private static UiNode Stage(UiNode top, BaseButton button) =>
        Kit.Column(Kit.Column(top).Justify(UiJustify.Center).Grow(), button).Hidden();

    private int FinishPrice(GameProgress timer) =>
        RoomTimers.GetFinishPrice(timer.LeftValue, _balance.DefaultBalance.TimeToFreeUpgrade);

    private void Show(UiNode stage) =>
        (_offer.Active, _running.Active, _done.Active) = (stage == _offer, stage == _running, stage == _done);

    private void DrawTime(GameProgress timer)
    {
        var price = FinishPrice(timer);
        _bar.Text = $"<sprite name=Clock>{timer.LeftValue.ToTimeStr(3, true, false)}";
        FinishButton.SetText(price == 0 ? "FREE_COMPLETE".ToLocalized() : $"{GameParamType.Hard.ToParamText()}{price}");
        FinishButton.SetColorBack(price == 0 ? Theme.Buy : Theme.Premium);
    }
}
