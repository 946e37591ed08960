namespace Brassvale.Game.Ui;

/// <summary>
/// The first station's main screen: of the main screen's buttons it carries only the statistics one, and a button that
/// pays the stages of the chase.
/// </summary>
public sealed class LegacyMainWindow : BaseWindow
{
    public LegacyMainWindow()
    {
        AlwaysOpen();
        Hud.Corner.Add(StatisticButton);
        Hud.Right.Add(ChaseRewardsButton);
        Add(Hud);
    }

    public HudLayout Hud { get; } = new();
    public MainWindowButton StatisticButton { get; } =
        new MainWindowButton(GamePlayElement.StatisticButton, "HudStatistic").Opens<StatisticWindow>();
    public ChaseRewardsButton ChaseRewardsButton { get; } = new();

    public override void Open(params object?[] list)
    {
        // Always shown in its normal colours, as on the station's main screen.
        StatisticButton.SetActive(true, null, true);
        ChaseRewardsButton.SetActive(true, null, true);
        base.Open(list);
    }
}
