namespace Brassvale.Game.Station;

/// <summary>
/// A video button that shows what a press will cost: a video, a ticket or, without ads, the wait for a cooldown.
/// </summary>
public sealed class OrderAdButton : WaitingBaseButton, IUpdatable
{
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GlobalCurrencySystem _currency = null!;

    private string _token = "";
    private bool _isText;
    private GameProgress? _cooldown;
    private (int Wait, int Tickets, bool Ready)? _shown;
    private bool _asking;

    public OrderAdButton() => this.Styled(color: Theme.Orange);

    private bool AdsRemoved => _flags.Has(GameFlag.AllAdsRemoved);

    /// <param name="cooldown">What holds the button back for a player who has removed the ads.</param>
    /// <param name="isText">The label is a text already, not a token.</param>
    public void Show(string token, GameProgress cooldown, bool isText = false)
    {
        (_token, _cooldown, _shown, _isText) = (token, cooldown, null, isText);
        Update(0);
    }

    public void Ask(AdPlacement placement, Action startCooldown, Action<bool> answered,
        SpendCurrencyPlace place = SpendCurrencyPlace.OrdersWindow)
    {
        if (AdsRemoved) startCooldown();
        _asking = true;
        Update(0);
        _ads.ShowReward(placement, place, success =>
        {
            _asking = false;
            answered(success);
        });
    }

    public void Update(float deltaTime)
    {
        if (_cooldown is null) return;
        var wait = AdsRemoved && !_cooldown.IsCompleted ? Math.Max((int)MathF.Ceiling(_cooldown.LeftValue), 1) : 0;
        var tickets = _currency.Tickets.IntValue;
        var ready = !_asking && wait == 0 && (tickets > 0 || _ads.AdIsAvailable());
        if (_shown == (wait, tickets, ready)) return;
        _shown = (wait, tickets, ready);

        var label = _isText ? _token : _token.ToLocalized();
        SetText(wait > 0 ? wait.ToTimeStr(2, printZeros: true, printSuffix: true)
            : AdsRemoved ? label
            : tickets > 0 ? $"<sprite name=AdTickets>1/{tickets}  {label}"
            : $"<sprite name=Tv>{label}");
        SetInteractable(ready);
        SetWaiting(!ready && wait <= 0);
    }
}
