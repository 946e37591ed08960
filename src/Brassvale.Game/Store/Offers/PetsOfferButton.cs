/*
 * Shows a card that opens PetsOfferWindow when pressed. Init must run before Redraw, since it
 * finds the mission index that Redraw asks the pet system about. Texts are set only by
 * UpdateLocalize, which passes the call on to the reward lines.
 */
namespace Brassvale.Game.Store;

/// <summary>Leads to the pets offer once the first pet mission has been reached.</summary>
public sealed class PetsOfferButton : BaseUIView
{
    private const int FirstMissionId = 1;

    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly PetSystem _petSystem = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly BaseButton _button = new BaseButton().StyledAsCard(Theme.Buy);
    private readonly string _offerTitleToken = "PET_OFFER_WINDOW_TITLE";
    private readonly UiLabel _offerTitleText = Kit.Outlined(null, Theme.HeadingSize).Left();
    /// <summary>
    /// These lines are fixed here and not read from the product, so a change to its rewards must be
    /// repeated by hand.
    /// </summary>
    private readonly List<PetOfferRewardUi> _rewardUis =
        [new("Hard", "HARD"), new("Tokens", "TOKENS"), new("AdTickets", "ADTICKETS")];

    private int _firstMissionIndex;

    public PetsOfferButton()
    {
        _button.With(Kit.Row(Kit.Icon("gift", 130), Kit.Column(_offerTitleText, Kit.Row(_rewardUis).Gap(24)).Gap(6).Grow(),
            Kit.Icon("Chevron", 72)).Gap(24).Pad(28, 20));
        this.AsColumn().AlignItems(UiAlign.Stretch).With(_button);
    }

    public BaseButton Button => _button;

    public void Init()
    {
        _button.SetCallback(OpenOfferWindow);
        // With no pet missions in the balance the index falls back to 0.
        _firstMissionIndex = _balance.DefaultBalance.PetsMissions.FirstOrDefault()?.Index ?? 0;
    }

    public void UpdateLocalize()
    {
        _offerTitleText.Text = _offerTitleToken.ToLocalized();
        foreach (var line in _rewardUis) line.UpdateLocalization();
    }

    /// <summary>
    /// Visibility is worked out only on this call, so a newly completed mission shows at the next
    /// Redraw.
    /// </summary>
    public void Redraw() => Active = _petSystem.IsMissionCompleted(_firstMissionIndex, FirstMissionId);

    private void OpenOfferWindow() => _windows.OpenWindow<PetsOfferWindow>();
}
