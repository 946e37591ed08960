/*
 * Builds the bubble's parts once, in the constructor, and stacks them in one world panel; the
 * other half of the class switches them on and off, fills them and animates them. Picture and
 * touch are separate branches: what is drawn hangs in the panel, while taps land on two plain
 * nodes beside it. A part and its tap node must therefore be switched together.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class ClickerRoomBubbleView
{
    private static readonly Vector3 DefaultOffset = new(0, 1.4f, 0);
    /// <summary>
    /// The boost chip slides in from this offset to its resting one, and back here when it leaves.
    /// </summary>
    private static readonly Vector2 BoostStartPosition = new(0, -40);
    private const float BoostScale = 1.15f;

    private readonly UiLabel _incomeText = Kit.Outlined(), _automateIncomeText = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _boostText = Kit.Outlined(), _rewardText = Kit.Outlined();
    private readonly UiImage _incomeBubbleIcon = Kit.Icon("Soft", 72), _roomIcon = Kit.Icon(null, 84);
    private readonly UiImage _plusImage = Kit.Icon("Plus", 60), _resourceIcon = Kit.Icon("Prisoner", 84);
    private readonly UiImage _boostIcon = Kit.Icon("Star", 60), _rewardIcon = Kit.Icon(null, 110);
    private readonly ProgressBar _progressBar = Kit.Bar(Theme.Buy, 40);
    private readonly UiShape _plusBadge = Kit.Disc(Theme.Gold, 92);
    private readonly UiNode _incomeBubble, _roomProgressBar, _resourceBubble, _boost, _automateIncome, _rewardContainer;
    private readonly Node _incomeTap = new("IncomeTap"), _resourceTap = new("ResourceTap");
    private Tween? _rewardAnimation;

    public ClickerRoomBubbleView()
    {
        _incomeBubble = Kit.ButtonFace(Theme.Buy).AsRow(10).Centered().Pad(24, 10, 30, 10 + Theme.Lip)
            .With(_incomeBubbleIcon, _incomeText);
        _roomProgressBar = Kit.Row(Kit.Stack(_plusBadge, _roomIcon.On(Anchors.Center), _plusImage.On(Anchors.Center)),
            _progressBar.Width(220)).Gap(8).Centered();
        _resourceBubble = Kit.Bubble(_resourceIcon);
        _boost = Kit.Chip(Theme.Premium, Kit.Row(_boostIcon, _boostText).Gap(6).Centered());
        _automateIncome = Kit.Chip(Theme.Smoke, Kit.Row(Kit.Icon("Bolt", 48), _automateIncomeText).Gap(6).Centered());
        _rewardContainer = Kit.Bubble(Kit.Column(_rewardIcon, _rewardText).Gap(4).Centered());
        Add(new WorldPanel { MaxScale = 1 }.With(Kit.Column(_rewardContainer, _boost, _incomeBubble, _resourceBubble,
            _automateIncome, _roomProgressBar).Gap(8).Centered()));
        // Reset takes the first ButtonCollider it finds under the bubble as the income target, so
        // a collider added ahead of this one could take over collecting.
        Add(_incomeTap).AddTapTarget(new Vector3(0, 0.1f, 0), new Vector3(0.8f, 0.4f, 0.4f), Layers.FirstSelection);
        Add(_resourceTap).AddTapTarget(new Vector3(0, 0.1f, 0), new Vector3(0.5f, 0.4f, 0.4f), Layers.FirstSelection, 1);
    }

    /// <summary>What the room can wait for, by the index that the cycles pass.</summary>
    public IReadOnlyList<ResourcesInfo> ResourceInfo { get; init; } = [new("Prisoner", "PRISONER_NEEDED")];
}
