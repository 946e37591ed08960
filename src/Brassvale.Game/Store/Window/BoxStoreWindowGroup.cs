/*
 * Adds a free-reward panel above the box cards, driven by the progress and the current reward of
 * BoxFreeRewardSystem. The panel holds two rows, one for a bar still filling and one with the
 * claim button, and RedrawFreeReward shows whichever fits. Init subscribes to the progress, so the
 * bar moves and the rows swap without a full Redraw. Claiming goes through the system and then
 * redraws the panel from its new state.
 */
namespace Brassvale.Game.Store;

/// <summary>The boxes, with a bar that fills for every box opened and pays a bonus when full.</summary>
public sealed class BoxStoreWindowGroup : StoreWindowGroup
{
    [Inject] private readonly BoxFreeRewardSystem _boxFreeRewardSystem = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbleFactory = null!;

    private readonly UiLabel _rewardDesc = Kit.Text().Left().Wrapped();
    private readonly UiLabel _rewardDescComplete = Kit.Text().Left();
    private readonly UiLabel _amount = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _amountComplete = Kit.Outlined(null, Theme.SmallSize);
    private readonly ProgressBar _fillProgress = Kit.Bar(Theme.Buy, 60);
    private readonly UiImage _rewardIconActive = Kit.Icon(null, 130);
    private readonly UiImage _rewardIconComplete = Kit.Icon(null, 130);
    private readonly BaseButton _claimButton = Kit.Button(null, Theme.Buy);
    private readonly UiNode _active, _complete;
    private GameProgress? _progress;

    public BoxStoreWindowGroup(string title, params BaseStoreItemUI[] cards)
        : base(GameParamType.Box1, title, null, null, 3, cards)
    {
        // Both rows are built once and share the well; only their Active flags change later, so
        // each has its own icon and amount label.
        _active = Kit.Row(Kit.Lines(_rewardDesc, _fillProgress), Reward(_rewardIconActive, _amount)).Gap(24);
        _complete = Kit.Row(Kit.Lines(_rewardDescComplete, _claimButton.Width(420)), Reward(_rewardIconComplete, _amountComplete))
            .Gap(24);
        // Extra was already placed between the description and the cards by the base constructor,
        // so adding to it is enough to show the panel there.
        Extra.Add(Kit.Well(_active, _complete).Pad(24, 18));
    }

    public BaseButton ClaimButton => _claimButton;

    public override void Init()
    {
        _claimButton.SetCallback(ClaimReward);
        _progress = _boxFreeRewardSystem.Progress;
        _progress.UpdatedEvent += () => _fillProgress.Value = _progress.ProgressValue;
        _progress.CompletedEvent += RedrawFreeReward;
        base.Init();
    }

    public override void UpdateLocalization()
    {
        // The target comes from the progress that Init stores, so before Init the description is
        // left as it is. A target of 10 replaces %1 with "10".
        if (_progress != null)
            _rewardDesc.Text = "FREE_BOX_DESC".ToLocalized().Replace("%1", $"{(int)_progress.TargetValue}");
        _rewardDescComplete.Text = "YOU_REWARDS".ToLocalized() + ":";
        _claimButton.SetText("GET".ToLocalized());
        base.UpdateLocalization();
    }

    public override void Redraw()
    {
        // Runs before the base, which returns early when no card is shown.
        RedrawFreeReward();
        base.Redraw();
    }

    private static UiShape Reward(UiImage icon, UiLabel amount) =>
        Kit.Framed(icon, Theme.Lilac).With(amount.On(Anchors.Bottom, 0, 24));

    private void RedrawFreeReward()
    {
        // With no current reward the panel keeps what it last showed.
        if (_boxFreeRewardSystem.CurrentReward is not { } reward || _progress is null) return;
        _fillProgress.Value = _progress.ProgressValue;
        // Character cards are told apart by id, so they use that character's avatar; other rewards
        // have one sprite per type.
        _rewardIconActive.Sprite = _rewardIconComplete.Sprite = reward.Type == GameParamType.CharacterCards
            ? _resources.GetAvatarIconSprite(reward.Id)
            : _resources.GetSprite(reward.Type);
        _amount.Text = _amountComplete.Text = $"x{(int)reward.Amount}";
        _fillProgress.Text = $"{(int)_progress.CurrentValue}/{(int)_progress.TargetValue}";
        _active.Active = !_progress.IsCompleted;
        _complete.Active = _progress.IsCompleted;
    }

    private void ClaimReward()
    {
        // Checked again on the press, so an unfinished bar or an absent reward pays nothing.
        if (_progress is not { IsCompleted: true } || _boxFreeRewardSystem.CurrentReward is not { } reward) return;
        // The reward is captured before the claim, so the bubbles show what is being claimed and
        // not what the system offers afterwards.
        _bubbleFactory.Fly(_resources, reward, RewardFlights.Above(_claimButton, 400));
        _boxFreeRewardSystem.TryClaimReward();
        RedrawFreeReward();
    }
}
