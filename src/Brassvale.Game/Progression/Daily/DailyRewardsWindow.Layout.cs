/*
 * Builds the controls of the daily rewards window as fields, then arranges them in the constructor
 * into a daily page and an online page, each behind its own tab. The tile rows and the online rows
 * start empty: Init fills them from the balance and calls AddWeek whenever a new week begins.
 */
namespace Brassvale.Game.Progression;

public sealed partial class DailyRewardsWindow
{
    private const int DaysPerWeek = 7;

    /// <summary>
    /// Headings in week order; UpdateLocalization takes the number from the index, so index 0 reads
    /// as week 1.
    /// </summary>
    private readonly List<UiLabel> _weeks = [];
    private readonly UiNode _days = Kit.Column().Gap(24);
    private readonly BaseButton _receiveButton = Kit.Button("CLAIM", Theme.Buy).MinWidth(520);
    private readonly ProgressBar _onlineBar = Kit.Bar(Theme.Buy, 64);
    /// <summary>
    /// Lies over the online bar in the same stack, so that points can be placed by their share of
    /// its width.
    /// </summary>
    private readonly UiNode _points = Kit.Stack().Height(100);
    private readonly UiLabel _onlineRewardsMsgText = Kit.Paragraph("ONLINE_REWARDS_TEXT").Colored(Theme.Muted);
    private readonly TimerChip _timeToRewardsReset = Kit.Timer();
    private readonly TimerChip _nextDay = Kit.Timer();
    private readonly UiNode _onlineRows = Kit.Column().Gap(20);

    public DailyRewardsWindow()
    {
        var hero = Kit.Hero(Kit.Icon("gift", 300), Theme.Sky, 380).With(_nextDay.At(Anchors.Bottom, 0, 24));
        var daily = Kit.Page(hero, _days, _receiveButton.Does(OnPressedReceive)).Gap(32);
        var online = Kit.Page(
            _onlineRewardsMsgText,
            Kit.Stack(_onlineBar.At(Anchors.Center).Span(Anchors.Left, Anchors.Right, new Insets(60, 0)), _points)
                .Height(130),
            _timeToRewardsReset,
            Kit.Scroll(_onlineRows)).Gap(28).Cover();
        Dialog("DAILY_REWARDS",
            // The daily page sets the height; the online rows scroll inside it, so the window keeps its size.
            Kit.Pages(daily, online),
            Kit.Row(
                DailyTab = Kit.Tab(WindowTabType.DailyRewards, "DAILY_REWARDS", daily, "HudDaily")
                    .With(new BadgeNotification(BadgeNotificationType.DailRewardsTab)),
                OnlineTab = Kit.Tab(WindowTabType.OnlineRewards, "ONLINE_REWARDS", online, "Clock")
                    .With(new BadgeNotification(BadgeNotificationType.OnlineRewardsTab)))).WithIcon("HudDaily");
    }

    /// <summary>A heading and a row of tiles for each week of the cycle.</summary>
    private UiNode AddWeek()
    {
        var label = Kit.Heading();
        _weeks.Add(label);
        _days.Add(Kit.Section(label));
        // The row of tiles must stay the last child of _days, because Init adds the following days
        // of the week to Children[^1].
        return _days.Add(Kit.Wrap().Gap(24));
    }

    public WindowTabView DailyTab { get; }
    public WindowTabView OnlineTab { get; }
    public BaseButton ReceiveButton => _receiveButton;
}
