/*
 * Shows one reward of a pass rank and grants it when pressed. Init picks the free or the golden
 * reward from the row's data, and Redraw sets the marks from what the season says about that id
 * and side. A press runs ClaimReward, which checks the state again, grants the reward, sends off
 * its bubbles, records the claim with the season and redraws. The season holds the claimed state,
 * so the cell keeps no copy of it.
 */
namespace Brassvale.Game.Progression;

/// <summary>One cell of a reward row: the free or the golden reward of a rank, claimed by a press.</summary>
public sealed partial class BattlePassProgressRewardItemElement : BaseUIView
{
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly IRewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly BattlePassSystem _season = null!;

    private Reward? _reward;
    /// <summary>
    /// Together with _isExtra this is the key for each question to the season.
    /// </summary>
    private int _dataId;

    public BaseButton ClaimButton => _claimButton;
    public Reward? Reward => _reward;
    public bool IsExtra => _isExtra;
    public bool ShowsLock => _lockObject.Active;
    public bool ShowsClaimable => _badge.Active;
    public bool ShowsClaimed => _claimedObject.Active;

    public void Init(BattlePassRewardData data, int dataId)
    {
        // Init must run before the cell can be claimed; until then _reward is null and a press
        // does nothing.
        _reward = _isExtra ? data.ExtraReward : data.BaseReward;
        _dataId = dataId;
        var sprite = _isExtra ? data.ExtraRewardSprite : data.BaseRewardSprite;
        // A sprite named in the row's data wins. Without one the icon is chosen from the reward
        // itself.
        _icon.Sprite = _resources.GetSprite(string.IsNullOrEmpty(sprite) ? RewardLooks.Icon(_reward, _balance.DefaultBalance) : sprite);
        _amount.Text = $"x{_reward.Amount.ToAmountString()}";
        _amount.Active = RewardLooks.Amount(_reward) != "";
    }

    public void Redraw()
    {
        var available = _season.RewardIsAvailable(_dataId, _isExtra);
        var claimed = _season.RewardIsClaimed(_dataId, _isExtra);
        // Gives three looks: not available shows the lock, available and unclaimed the badge with
        // its glow, and claimed the check. The icon is grey only while the reward is neither
        // available nor claimed.
        _lockObject.Active = !available;
        _badge.Active = _blindEffect.Active = available && !claimed;
        _claimedObject.Active = claimed;
        _icon.Grey = !available && !claimed;
    }

    public void UpdateLocalization() => _badgeText.Token = "COLLECT";

    private void ClaimReward()
    {
        // The golden side also needs the BattlePass flag, whatever rank has been reached.
        if (_reward is null || (_isExtra && !_flags.Has(GameFlag.BattlePass))) return;
        // Asks the season afresh instead of relying on the marks, which may be older than its
        // state. This is also what stops a second press from granting the reward twice.
        if (!_season.RewardIsAvailable(_dataId, _isExtra) || _season.RewardIsClaimed(_dataId, _isExtra)) return;
        _rewards.ClaimRewards([_reward], GetRewardPlace.BattlePass, OpensAsBox(_reward.Type));
        Fly(_reward);
        // Recorded before Redraw, which reads the claim back from the season; in the other order
        // the cell would still look claimable.
        _season.ClaimReward(_dataId, _isExtra);
        Redraw();
    }

    /// <summary>
    /// Boxes and the two card packs are granted with the box argument set to true; other types are
    /// granted with it false.
    /// </summary>
    private static bool OpensAsBox(GameParamType type) =>
        type is GameParamType.Box1 or GameParamType.Box2 or GameParamType.Box3 or GameParamType.CommonCards
            or GameParamType.RareCards;

    /// <summary>
    /// Other reward types get no bubble, though they have been granted all the same.
    /// </summary>
    private void Fly(Reward reward)
    {
        var from = _bubbleSpawnPoint.ScreenCenter;
        if (reward.Type is GameParamType.Soft or GameParamType.Hard or GameParamType.Tokens)
            _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, default, _resources.GetSprite(reward.Type),
                randomOffset: 100);
        else if (reward.Type == GameParamType.CharacterCards)
            _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, from + new Vector2(0, 250 * UiCanvas.ScaleFactor),
                _resources.GetAvatarIconSprite(reward.Id), randomOffset: 0);
    }
}
