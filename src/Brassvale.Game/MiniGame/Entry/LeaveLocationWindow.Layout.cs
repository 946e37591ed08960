/*
 * Builds the window's fixed look once, in the constructor: the player's panel and the opponent's
 * side by side, the rewards below them, then the button that starts the challenge. The labels,
 * pictures and reward items are kept in fields because Open fills them anew for the current
 * challenge.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class LeaveLocationWindow
{
    private const int RewardSlots = 6;
    private const float AvatarSize = 250;

    private readonly UiLabel _bossName = Kit.Heading();
    private readonly UiLabel _bossDifficulty = Kit.Text();
    private readonly UiLabel _rewardsTitle = Kit.Heading();
    private readonly UiImage _bossAvatar = Kit.Icon(null, AvatarSize);
    /// <summary>
    /// The caption here is only the first one; Open replaces it, with the "coming soon" text when
    /// the challenge is locked.
    /// </summary>
    private readonly BaseButton _yes = Kit.Button("DO_IT", Theme.Buy);
    private readonly BaseButton _infoButton = Kit.IconButton("Info", Theme.Sky, 110);
    private readonly UiLabel _playerTitle = Kit.Heading();
    private readonly UiImage _playerAvatar = Kit.Icon(null, AvatarSize);
    private readonly UiLabel _tapText = Kit.Text();
    /// <summary>
    /// Each slot gets an item of its own, and ShowAll receives all six together with the
    /// challenge's row.
    /// </summary>
    private readonly MiniGameRewardItemUI[] _rewardItems = [.. Enumerable.Range(0, RewardSlots).Select(_ => new MiniGameRewardItemUI())];

    public LeaveLocationWindow()
    {
        OverStack();
        var player = Kit.Panel(Theme.Ice, Kit.Framed(_playerAvatar, Theme.White), _playerTitle, _tapText).Grow();
        var opponent = Kit.Panel(Theme.Rose, Kit.Framed(_bossAvatar, Theme.White), _bossName, _bossDifficulty).Grow();
        Dialog("LEAVE_LOCATION_TEXT",
            Kit.Paragraph("LEAVE_LOCATION_TEXT1"),
            Kit.Row(player, Kit.Big("VS").Colored(Theme.Alert), opponent).Gap(20).AlignItems(UiAlign.Center),
            Kit.Section(_rewardsTitle),
            Kit.Wrap(_rewardItems),
            Kit.Caption("LEAVE_LOCATION_TEXT2").Wrapped(),
            _yes.Width(700)).WithIcon("HudChallenge").WithExtra(_infoButton);
    }
}
