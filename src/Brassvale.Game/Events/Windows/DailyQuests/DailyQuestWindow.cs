/*
 * Builds the whole daily quest window in its constructor: title, points and timer, progress bar, a
 * row of stars with rewards, the quest items, the box and the claim button. The pieces that change
 * are kept in fields and lists, so they can be reached after the layout is done.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// The day's quests, the points they add up to, three stars along the bar and the box they open. Its pieces are laid
/// out and nothing fills or opens it yet.
/// </summary>
public sealed class DailyQuestWindow : BaseWindow
{
    private const int Stars = 3, Quests = 3;

    private readonly UiLabel _title = Kit.Heading("DAILY_QUESTS_TITLE").Centered();
    private readonly UiLabel _points = Kit.Outlined("DAILY_QUESTS_POINTS", Theme.HeadingSize);
    private readonly TimerChip _timer = Kit.Timer();
    private readonly ProgressBar _progress = Kit.Bar(Theme.Gold, 56);
    /// <summary>
    /// This list and the next two run in parallel: index i is the image, the sparkle and the reward
    /// text of the same star, so they must be filled together.
    /// </summary>
    private readonly List<UiImage> _stars = [];
    private readonly List<UiParticles> _starEffects = [];
    private readonly List<UiLabel> _rewardTexts = [];
    private readonly List<DailyQuestItem> _items = [];
    private readonly UiImage _boxImage = Kit.Icon("Box1", 220);
    private readonly UiParticles _boxEffect = Kit.Sparkles(300, 300).Hidden();
    private readonly BaseButton _claimButton = Kit.Button("DAILY_QUESTS_CLAIM", Theme.Buy);

    public DailyQuestWindow()
    {
        var stars = Kit.Row().Gap(0);
        for (var i = 0; i < Stars; i++)
        {
            var star = Kit.Icon("Star", 80);
            // Stacked on the star and hidden, so it takes no column of its own and shows nothing
            // at first.
            var effect = Kit.Sparkles(120, 120).Hidden();
            var reward = Kit.Caption().Centered();
            _stars.Add(star);
            _starEffects.Add(effect);
            _rewardTexts.Add(reward);
            stars.With(Kit.Column(Kit.Stack(star, effect), reward).Gap(4).Centered().Grow());
        }

        var list = Kit.Column().Gap(18);
        for (var i = 0; i < Quests; i++) _items.Add(new DailyQuestItem());
        // The column gets the same instances that Items exposes, so a change made through Items
        // appears in the window.
        list.With(_items);
        // The dialog gets no heading; _title stands as its first row instead.
        Dialog(null,
            _title,
            Kit.Row(_points.Grow(), _timer).Gap(20),
            _progress,
            stars,
            list,
            Kit.Stack(_boxImage, _boxEffect).Centered(),
            _claimButton).WithIcon("HudDaily");
    }

    public IReadOnlyList<DailyQuestItem> Items => _items;
    public BaseButton ClaimButton => _claimButton;
}
