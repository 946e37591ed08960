/*
 * Gives hard currency through the ad system, which may accept a ticket or the no-ads product in
 * place of a video. A press subscribes to the ad system's report and asks; OnAdCompleted
 * unsubscribes, pays on success and reopens the button. RedrawAdButton alone decides whether a
 * press is possible, and while it is not, Tick has it look again about once a second.
 */
namespace Brassvale.Game.Store;

/// <summary>Hard currency for a rewarded video, a few times before a cooldown.</summary>
public sealed class AdStoreItemUI(int id) : BaseStoreItemUI(id, "Hard", Theme.Lilac)
{
    private const float RecheckSeconds = 1;

    [Inject] private readonly GlobalCurrencySystem _currency = null!;
    [Inject] private readonly AdSystem _adSystem = null!;
    [Inject] private readonly ResourceBubbleFactory _resourceBubbleFactory = null!;
    // A level without badges (the first station) has no badge factory.
    [Inject(Optional = true)] private readonly IBadgeFactory? _badgesFactory = null;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private readonly CountBadge _badge = Kit.Badge();
    private bool _adsRemoved, _asking;
    private string _watchStr = "";
    /// <summary>
    /// Seconds until the next look at the button; zero or less means that none is due.
    /// </summary>
    private float _untilCheck = -1;

    public override void Init(InApp inApp)
    {
        Face.Add(_badge);
        Button.StyledAsPrice(color: Theme.Orange);
        base.Init(inApp);
        inApp.ResetEvent += OnInAppReset;
        Text1.Text = $"<sprite name=Hard>{inApp.Config.Amount.ToAmountString()}";
    }

    public override void UpdateLocalization() => _watchStr = "WATCH".ToLocalized();

    public override void Redraw()
    {
        // Read before RedrawAdButton, which chooses the label by it.
        _adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        base.Redraw();
        RedrawBadge();
        RedrawAdButton();
    }

    public override void Tick(float deltaTime)
    {
        if (InApp is { Time: > 0 }) Text2 = InApp.Time.ToTimeStr(3, true, false);
        // With steps of 0.4 the second runs 0.6, 0.2, -0.2, and the third step looks again. That
        // call then sets a new second or switches the check off.
        if (_untilCheck > 0 && (_untilCheck -= deltaTime) <= 0) RedrawAdButton();
    }

    /// <summary>
    /// Stops the repeated check until a redraw finds the button not ready.
    /// </summary>
    public override void Clear() => _untilCheck = -1;

    public override void ResetGameLogic()
    {
        if (InApp != null) InApp.ResetEvent -= OnInAppReset;
    }

    public override void OnPressedBuyButton()
    {
        if (_asking) return;
        Button.SetInteractable(false);
        _asking = true;
        // Subscribed, and the asking flag set, before the request, because the answer can arrive
        // inside ShowReward.
        _adSystem.OnCompleted += OnAdCompleted;
        _adSystem.ShowReward(AdPlacement.FreeHard, SpendCurrencyPlace.StoreWindow);
    }

    private void OnAdCompleted(bool success, AdPlacement placement)
    {
        // Leaves at the first report, so the failure that follows a watched video when it hides is
        // not taken for another answer.
        _adSystem.OnCompleted -= OnAdCompleted;
        // Cleared on failure too, and before the last redraw, which would otherwise keep the
        // button shut.
        _asking = false;
        if (success && InApp != null)
        {
            _currency.AddCurrency(GameParamType.Hard, InApp.Config.Amount, GetRewardPlace.AdHard);
            _resourceBubbleFactory.SpawnResourceBubble(GameParamType.Hard, InApp.Config.Amount, Button.ScreenCenter, default,
                null, false, false, 100);
            // Books the use before the badge and button are redrawn, so they show the new count
            // and any cooldown.
            InApp.Change();
            _badgesFactory?.UpdateBadges(BadgeNotificationType.Store);
            _sound.PlaySound(GameSoundType.RewardReceive);
            RedrawBadge();
        }

        RedrawAdButton();
    }

    private void OnInAppReset()
    {
        RedrawBadge();
        RedrawAdButton();
        _badgesFactory?.UpdateBadges(BadgeNotificationType.Store);
    }

    private void RedrawBadge() => _badge.Active = InApp?.Count > 0;

    private void RedrawAdButton()
    {
        if (InApp is null) return;
        var tickets = _currency.Tickets.IntValue;
        // During a cooldown the text is left to Tick, which writes the time there.
        if (InApp.Time <= 0)
            Text2 = _adsRemoved ? _watchStr
                : tickets != 0 ? $"<sprite name=AdTickets>1/{tickets} {_watchStr}"
                : $"<sprite name=Tv>{_watchStr}";
        // Tickets are tested apart because AdIsAvailable does not count them: with 3 tickets and
        // no video loaded the button is ready, with 0 it depends on the video. The asking flag
        // keeps it shut if a reset or a check redraws it in the meantime.
        var ready = !_asking && InApp.Time <= 0 && (tickets > 0 || _adSystem.AdIsAvailable());
        Button.SetInteractable(ready);
        if (ready)
        {
            Button.DisableWait();
            _untilCheck = -1;
            return;
        }

        // Cooling down counts as waiting too: the spinner turns over the countdown.
        Button.EnableWait();
        // Availability is polled, as nothing here reports that a video has loaded.
        _untilCheck = RecheckSeconds;
    }
}
