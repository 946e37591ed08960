/*
 * Shows one online reward with its amount and a claim button, and raises an event when the button
 * is pressed. InitItem stores the reward and its strings; RedrawItem then writes the texts and the
 * state from DailyRewardsSystem, and has to be called again as time passes. The claim itself is
 * made by the handler of OnClaimButtonCLick, so a press changes nothing here until the next
 * RedrawItem.
 */
namespace Brassvale.Game.Progression;

/// <summary>One online reward: what it pays, and a claim button that counts down until it is due.</summary>
public sealed class OnlineRewardItemView : BaseUIView
{
    [Inject] private readonly DailyRewardsSystem _dailyRewardsSystem = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly UiImage _icon = Kit.Icon(null, 130);
    private readonly UiLabel _rewardTitle = Kit.Heading();
    private readonly UiLabel _rewardText = Kit.Text();
    private readonly BaseButton _recieveButton = Kit.Button("CLAIM", Theme.Buy).MinWidth(330);
    private readonly UiImage _claimedIcon = Kit.Icon("Check", 110).Hidden();
    private RewardForOnline? _config;
    private string _receiveStr = "", _titleTextStr = "";

    public OnlineRewardItemView() => this.With(Kit.Card(Kit.Row(
        Kit.Framed(_icon, Theme.Ice),
        Kit.Lines(_rewardTitle, _rewardText),
        Kit.Stack(_recieveButton, _claimedIcon.On(Anchors.Center))).Gap(24)).Pad(20, 16, 24, 24));

    public event Action<RewardForOnline>? OnClaimButtonCLick;

    public RewardForOnline? Config => _config;
    public BaseButton ClaimButton => _recieveButton;

    /// <summary>Where the claimed rewards fly from.</summary>
    public UiNode ClaimButtonRect => _recieveButton;
    public bool IsClaimedShown => _claimedIcon.Active;

    public void InitItem(RewardForOnline? config)
    {
        _config = config;
        Active = config != null;
        // A null config leaves the row hidden, with no icon or callback set, and RedrawItem then
        // returns early too.
        if (config is null) return;
        _claimedIcon.Active = false;
        _recieveButton.Active = true;
        _icon.SpriteName = RewardLooks.Icon(config.Reward, _balance.DefaultBalance);
        _recieveButton.SetCallback(OnClaimButtonClick);
        UpdateLocalization();
    }

    /// <summary>
    /// Only stores the strings; they reach the labels in RedrawItem.
    /// </summary>
    public void UpdateLocalization()
    {
        _receiveStr = "CLAIM".ToLocalized();
        _titleTextStr = _config?.Token.ToLocalized() ?? "";
    }

    public void RedrawItem()
    {
        if (_config is not { } row) return;
        _rewardTitle.Text = _titleTextStr;
        _rewardText.Text = $"<sprite name={RewardLooks.Icon(row.Reward, _balance.DefaultBalance)}>+{_dailyRewardsSystem.ShownAmount(row).ToAmountString()}";

        // Drawn from the mark both ways: a new day brings the button back.
        var claimed = _dailyRewardsSystem.IsOnlineRewardClaimed(row.Id);
        (_claimedIcon.Active, _recieveButton.Active) = (claimed, !claimed);
        if (claimed) return;
        // Playtime is in minutes: 5 gives 300 seconds, so after 120 seconds online 180 are left,
        // and the button stays off and shows them. At 0 or below it turns on and shows the claim
        // text.
        var left = row.Playtime * 60 - _dailyRewardsSystem.OnlineSeconds;
        _recieveButton.SetInteractable(left <= 0);
        _recieveButton.Texts[0].Text = left <= 0 ? _receiveStr : left.ToTimeStr(3, true, true);
    }

    private void OnClaimButtonClick()
    {
        if (_config != null) OnClaimButtonCLick?.Invoke(_config);
    }
}
