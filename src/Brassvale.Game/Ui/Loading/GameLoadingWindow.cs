/*
 * Shows the title screen while the game loads. StartLoading turns it on and resets the texts and
 * the bar, and each progress report then redraws the bar, the percentage and the tip. Both are
 * reached through the events that WindowLoader subscribes to, so InitializeLoader has to run
 * first; it also sets the Resources that the tips come from.
 */
namespace Brassvale.Game.Ui;

/// <summary>The title screen, with the progress of the load and a tip.</summary>
public sealed class GameLoadingWindow : WindowLoader
{
    [Inject] private readonly DeviceInfo _device = null!;

    private readonly ProgressBar _progress = Kit.Bar(Theme.Buy, 84).Bordered(Theme.White, 7);
    private readonly UiLabel _name = Kit.Outlined(null, 230).Colored(Theme.Gold);
    private readonly UiLabel _loadingText = Kit.Outlined();
    private readonly UiLabel _tipText = Kit.Outlined().Wrapped().Height(130);
    private readonly UiLabel _appVersionText = Kit.Outlined(null, Theme.SmallSize);

    public GameLoadingWindow(LoaderState state = LoaderState.GameLoading) : base(state) => this.With(
        new ImageFillToScreen("TitleTown"),
        Kit.Column(
            Kit.Stack(Kit.Rays(1300).Faded(0.55f), Kit.Icon("Badge", 330).Bobbing(), Kit.Sparkles(900, 400)),
            _name,
            Kit.Chip(Theme.Blue, Kit.Outlined("GAME_TAGLINE", Theme.HeadingSize)).Pad(50, 14).Bordered(Theme.Ink, 10))
            .Gap(-14).Width(1300).At(Anchors.Top, 0, -110),
        Kit.Column(_tipText, _progress, _loadingText).Gap(14).Width(1200).At(Anchors.Bottom, 0, 50),
        _appVersionText.At(Anchors.BottomRight, -30, 24));

    public override void StartLoading()
    {
        base.StartLoading();
        (_name.Text, _appVersionText.Text, _loadingText.Text) = (_device.ProductName, $"v.{_device.Version}", "");
        (_progress.Value, _progress.Text) = (0, "");
    }

    /// <summary>
    /// Expects a fraction from 0 to 1: 0.426 shows as 43%.
    /// </summary>
    public override void UpdateProgress(float value)
    {
        (_progress.Value, _progress.Text) = (value, $"{MathX.RoundToInt(value * 100)}%");
        // Set here and not in StartLoading, so the line stays blank until the first report.
        _loadingText.Text = "LOADING".ToLocalized();
        // A tip is drawn at random on each report, so it can change or repeat within one load; an
        // empty list leaves the text blank.
        var tips = Resources.LoadingTexts;
        _tipText.Text = tips.Length > 0 ? tips[Rng.Cosmetic.Next(tips.Length)].ToLocalized() : "";
    }
}
