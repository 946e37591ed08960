/*
 * Builds the item card: icon, name, level, progress bar, value, price button and two reward
 * displays. The small marker beside the bar announces the next reward, while the larger chip over
 * the card shows rewards just won. Both start hidden, and the logic in the other part of the class
 * decides when they appear.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class TycoonRoomItemUI
{
    /// <summary>The marker of a reward type: its icon, and the ground behind it when it has one.</summary>
    public sealed record RewardIconConfig(GameParamType Type, string Icon, bool IconBack);

    /// <summary>
    /// DrawRewardMarker looks the next reward's type up here. A type without an entry gets no icon
    /// and no ground, though its amount can still show.
    /// </summary>
    private static readonly RewardIconConfig[] RewardIconConfigs =
    [
        new(GameParamType.Tokens, "Tokens", true), new(GameParamType.Prestige, "Prestige", true),
        new(GameParamType.CharacterCards, "CharacterCards", true), new(GameParamType.Hard, "Hard", true),
    ];

    private readonly UiImage _itemIcon = Kit.Icon(null, 170);
    private readonly ProgressBar _levelProgress = Kit.Bar(Theme.Gold, 40);
    private readonly UiImage _rewardImage = Kit.Icon(null, 64);
    private readonly UiShape _rewardBackImage = Kit.Disc(Theme.White, 84);
    private readonly UiNode _rewardIconContainer;
    private readonly UiLabel _rewardValue = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _itemName = Kit.Heading(), _valueText = Kit.Text(), _level = Kit.Caption();
    private readonly BaseButton _button = Kit.PriceButton("UPGRADE").Width(360);
    private readonly UiShape _rewardContainer;
    private readonly UiImage _rewardIcon = Kit.Icon("coin", 90);
    private readonly UiLabel _rewardText = Kit.Outlined(null, Theme.HeadingSize);
    private readonly AnimationEventsSender _rewardAnimationEventsSender = new();

    public TycoonRoomItemUI()
    {
        // Attached during construction because Construct later searches the card's tree for these
        // effects and plays the ones it found.
        _levelProgress.Filler.Attach(new ChangeProgressBlind());
        _rewardIconContainer = Kit.Stack(_rewardBackImage, _rewardImage.On(Anchors.Center), _rewardValue.On(Anchors.Bottom, 0, -6))
            .Size(84).Hidden();
        _rewardContainer = Kit.Chip(Theme.Sky, _rewardIcon, _rewardText).AsRow(10).On(Anchors.Center).Hidden();
        Add(Kit.Card(
            Kit.Framed(_itemIcon),
            Kit.Lines(_itemName, _level, Kit.Row(_levelProgress.Grow(), _rewardIconContainer).Gap(12), _valueText).Grow(),
            _button,
            _rewardContainer).AsRow(24));
    }
}
