/*
 * Offers a box whose InApp record holds the timer and the count. Init subscribes to the record's
 * reset, Redraw shows or locks the box by a game flag, and Tick keeps the countdown moving. A
 * press either opens the contents window, while time is left, or books the use, draws the rewards,
 * claims them and opens the box window. ResetGameLogic ends the subscription.
 */
namespace Brassvale.Game.Store;

/// <summary>A free box that comes back on a timer. While the timer runs, a press shows what the box holds.</summary>
public sealed class AdBoxStoreItemUI(int id, string picture) : BaseStoreItemUI(id, picture, Theme.Mint)
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly RewardSystem _rewards = null!;
    [Inject] private readonly CharacterCardsLootSystem _characterCardsLootSystem = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    // A level without badges (the first station) has no badge factory.
    [Inject(Optional = true)] private readonly IBadgeFactory? _badgesFactory = null;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly BoxFreeRewardSystem _boxFreeRewardSystem = null!;

    private readonly CountBadge _badge = Kit.Badge();
    private string _claimStr = "", _title = "";

    public override void Init(InApp inApp)
    {
        Face.Add(_badge);
        base.Init(inApp);
        inApp.ResetEvent += OnInAppReset;
    }

    public override void UpdateLocalization()
    {
        _claimStr = "CLAIM".ToLocalized();
        // The name comes from the product's type, so it can be set only once Init has supplied the
        // product. It is kept aside because Redraw blanks the label while the box is locked.
        if (InApp != null) Text1.Text = _title = InApp.Config.Type.ToString().ToUpperInvariant().ToLocalized();
        UpdateButton();
    }

    public override void Redraw()
    {
        // A locked box stays in its place, greyed, without its name or button.
        var open = _flags.Has(GameFlag.FreeBoxIsAvailable);
        if (open)
        {
            base.Redraw();
            Text1.Text = _title;
            RedrawBadge();
            UpdateButton();
        }
        else Text1.Text = "";

        Face.Grey = !open;
        Button.Active = open;
        Button.SetInteractable(open);
    }

    public override void Tick(float deltaTime) => UpdateButton();

    public override void ResetGameLogic()
    {
        // Undoes the subscription made in Init; otherwise the product would go on calling an item
        // that is no longer used.
        if (InApp != null) InApp.ResetEvent -= OnInAppReset;
    }

    public override void OnPressedBuyButton()
    {
        if (InApp is null) return;
        if (InApp.Time > 0)
        {
            _windows.OpenWindow<BoxInfoWindow>(InApp);
            return;
        }

        // Booked before the badge and button are redrawn, since both read the product's new count
        // and time.
        InApp.Change();
        RedrawBadge();
        UpdateButton();
        _badgesFactory?.UpdateBadges(BadgeNotificationType.Store);
        if (_balance.DefaultBalance.Boxes.Find(row => row.Id == InApp.Config.Id) is not { } box) return;
        // The tutorial has a draw of its own, but the rewards are claimed and shown in the same
        // way.
        var rewards = _flags.Has(GameFlag.TutorialRunning)
            ? _characterCardsLootSystem.GetRewardsForTutorial(box)
            : _characterCardsLootSystem.GetRewardsForBox(box);
        if (rewards.Count == 0) return;

        _windows.CloseWindow<StoreWindow>();
        // Claimed before the box window opens, so the player has the rewards even if that window
        // is cut short.
        foreach (var reward in rewards) _rewards.ClaimReward(reward, GetRewardPlace.StoreWindowBox);
        _windows.OpenWindow<BoxOpeningWindow>(rewards);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.OpenBox, 1);
        _boxFreeRewardSystem.ChangeProgress();
    }

    private void OnInAppReset()
    {
        Text2 = _claimStr;
        RedrawBadge();
        _badgesFactory?.UpdateBadges(BadgeNotificationType.Store);
    }

    /// <summary>
    /// Without a product the comparison is false, and the badge is hidden.
    /// </summary>
    private void RedrawBadge() => _badge.Active = InApp?.Count > 0;

    private void UpdateButton()
    {
        if (InApp is null) return;
        if (InApp.Time > 0) Text2 = InApp.Time.ToTimeStr(3, true, false);
        else
        {
            Text2 = _claimStr;
            // Tick comes here when the countdown ends, so the badge returns without a full redraw.
            RedrawBadge();
        }
    }
}
