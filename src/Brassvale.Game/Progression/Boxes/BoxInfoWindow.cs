/*
 * Fills the dialog for one box product and handles its purchase. Open matches the product to its
 * balance row and keeps both; Tick then redraws the button while a cooldown runs, and a press
 * pays, grants the rewards and closes. The kept product marks the window as in use: Close clears
 * it, which stops the redraws and makes further presses do nothing.
 */
namespace Brassvale.Game.Progression;

/// <summary>Shows what a box of the store can hold, and sells it. Opened with the box's product.</summary>
public sealed partial class BoxInfoWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GlobalCurrencySystem _currency = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    [Inject] private readonly IRewardSystem _rewards = null!;
    [Inject] private readonly BoxFreeRewardSystem _freeReward = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private InApp? _product;
    private BoxConfig _box = null!;
    private int _shownSeconds;

    public BaseButton BuyButton => _buyButton;

    /// <summary>
    /// False without a product, so callers need no null check of their own before asking.
    /// </summary>
    private bool IsCoolingDown => _product is { Config.Update: true, Time: > 0 };

    public override void Init()
    {
        _buyButton.SetCallback(OnPressedBuyButton);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // Both the product and a balance row with its id are needed; otherwise the window closes
        // before any field is set.
        if (list is not [InApp product, ..]
            || _balance.DefaultBalance.Boxes.Find(row => row.Id == product.Config.Id) is not { } box)
        {
            Close();
            return;
        }

        (_product, _box) = (product, box);
        _title.Token = _icon.SpriteName = $"BOX{box.Id}";
        _tokens.Value.Text = $"{box.CoinMax}";
        _common.Value.Text = $"{box.CommonCardsMax}";
        _rare.Value.Text = $"{box.RareCardsMax}";
        _epic.Value.Text = $"{box.EpicCardsMax}";
        RedrawButton();
        base.Open(list);
    }

    public override void Close()
    {
        _product = null;
        base.Close();
    }

    public override void Tick(float deltaTime)
    {
        // Redraws only when the whole second changes, which includes the step to 0 that brings the
        // price back.
        if (_product != null && _shownSeconds != SecondsLeft) RedrawButton();
        base.Tick(deltaTime);
    }

    /// <summary>
    /// Rounded up, so 0.2 seconds left still shows 1, and 0 appears only once the cooldown is over.
    /// </summary>
    private int SecondsLeft => IsCoolingDown ? (int)MathF.Ceiling(_product!.Time) : 0;

    private void RedrawButton()
    {
        _shownSeconds = SecondsLeft;
        _buyButton.SetText(IsCoolingDown
            ? ((float)_shownSeconds).ToTimeStr(3, printZeros: true)
            : $"<sprite name=Hard>{_product!.Config.Price:0}");
    }

    private void OnPressedBuyButton()
    {
        if (_product?.Config is not { } offer || IsCoolingDown) return;
        if (!_currency.IsEnoughCurrency(GameParamType.Hard, offer.Price))
        {
            _messages.SpawnMessage("HARD_NOT_ENOUGH".ToLocalized());
            return;
        }

        _currency.SpendCurrency(offer.PriceType, offer.Price, SpendCurrencyPlace.StoreWindowBox);
        _windows.CloseWindow<StoreWindow>();
        _rewards.ClaimRewards(_box, GetRewardPlace.StoreWindowBox, box: true);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.OpenBox, offer.Id);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.OpenBox, _box.Type);
        // Clears the product, so whatever is needed from it must be read before this; the offer is
        // held in a local.
        Close();
        _freeReward.ChangeProgress();
    }
}
