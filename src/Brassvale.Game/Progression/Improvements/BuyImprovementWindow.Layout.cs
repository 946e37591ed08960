/*
 * Builds the controls of the window for one improvement and stacks them in a single dialog:
 * picture, description, progress bar, price, completed mark and three buttons. The parts for
 * buying, researching and completed all exist from the start, and Open, ShowResearch and
 * OnComplete switch them through Active.
 */
namespace Brassvale.Game.Progression;

public sealed partial class BuyImprovementWindow
{
    private readonly UiLabel _desc = Kit.Paragraph();
    private readonly UiLabel _completeText = Kit.Title("COMPLETED").Colored(Theme.Buy);
    private readonly UiLabel _progressText = Kit.Outlined(null, 54);
    private readonly UiLabel _priceText = Kit.Heading();
    private readonly UiImage _icon = Kit.Icon(null, 340);
    private readonly ProgressBar _progressImage = Kit.Bar(Theme.Sky, 90);
    private readonly BaseButton _buyButton = Kit.Button("UPGRADE", Theme.Buy).MinWidth(520);
    private readonly WaitingBaseButton _adButton = Kit.AdButton();
    private readonly BaseButton _hardButton = Kit.PriceButton("FINISH_NOW", Theme.Premium);
    private readonly UiShape _priceBack;
    private readonly UiNode _complete;

    public BuyImprovementWindow()
    {
        OverStack();
        _priceBack = Kit.Chip(Theme.Well, _priceText);
        _complete = Kit.Row(Kit.Icon("Check", 110), _completeText).Gap(20).Justify(UiJustify.Center);
        // No title is given here, because Open sets it from the id of the improvement.
        Dialog(null,
            Kit.Hero(_icon, Theme.Sky, 460),
            _desc,
            _progressImage.With(_progressText.Cover()),
            _priceBack,
            _complete,
            Kit.Row(_buyButton.Does(OnPressedBuy), _adButton.Does(OnPressedAd), _hardButton.Does(OnPressedHard))
                .Gap(30).Justify(UiJustify.Center)).WithIcon("Improvements");
        // The bar's own label is switched off, since _progressText covers the bar and shows the
        // time or the completed text.
        _progressImage.Label.Active = false;
    }

    public BaseButton BuyButton => _buyButton;
    public WaitingBaseButton AdButton => _adButton;
    public BaseButton HardButton => _hardButton;
    public bool ShowsCompleted => _complete.Active;
    public string TimeText => _progressText.Text;
}
